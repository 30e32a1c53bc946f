/*
 * Paints a shape in layers from back to front: shadow, fill, then a bevel or glint where the
 * finish asks for one, and the outline over them. Paint passes a single SKPaint through these
 * steps, so a helper that changes its shader, blend mode or stroke flag puts it back before the
 * next step. Bounds and Reach must allow for the outline and shadow as well as the shape, because
 * the bake's size is taken from Bounds.
 */
using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

/// <summary>The one shader: a shape with a drop shadow, a fill lit from the top left, and an outline.</summary>
internal sealed record ShapeDrawing(Shape Shape, Surface Surface) : Drawing
{
    private const float GlintStrength = 0.9f;

    public override Rect Bounds
    {
        get
        {
            // The stroke is centred on the edge, so half of it lies outside: an outline 4 wide
            // grows the box by 2.
            var body = Shape.Bounds.Grown(Surface.OutlineWidth / 2f);
            return Surface.HasShadow ? body.Union(body.Moved(Surface.ShadowOffset)) : body;
        }
    }

    /// <summary>
    /// An upper limit, as if the shadow fell straight outward: a shape reaching 10, an outline of 2
    /// and a shadow offset of (3, 4) give 10 + 1 + 5 = 16.
    /// </summary>
    public override float Reach => Shape.Reach + Surface.OutlineWidth / 2f
        + (Surface.HasShadow ? Surface.ShadowOffset.Length() : 0f);

    /// <summary>
    /// The outline alone decides, since Turned leaves light and shadow in place.
    /// </summary>
    public override bool TryGetSymmetry(out int symmetry) => Shape.TryGetSymmetry(out symmetry);

    /// <summary>The shape turns; its light and its shadow stay where they are.</summary>
    public override Drawing Turned(float degrees) => this with { Shape = Shape.Turned(degrees) };

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Surface.HasShadow)
            FillAt(canvas, paint, Surface.Shadow, Surface.ShadowOffset);

        PaintFill(canvas, paint);
        if (Surface.Finish == Finish.Bevelled)
            PaintBevel(canvas, paint);
        else if (Surface.Finish == Finish.Sphere)
            PaintGlint(canvas, paint);

        if (Surface.OutlineWidth > 0f)
            Trace(canvas, paint, Surface.Outline, Surface.OutlineWidth);
    }

    private void PaintFill(SKCanvas canvas, SKPaint paint)
    {
        using var gradient = Surface.Finish switch
        {
            Finish.Gradient => TopToBottom(),
            Finish.Sphere => RoundTheLight(),
            _ => null,
        };
        paint.Shader = gradient;
        // The paint's alpha multiplies a shader's, and the gradient's colours already carry their
        // own, so opaque white keeps it from counting twice.
        FillAt(canvas, paint, gradient is null ? Surface.Fill : Color.White, Vector2.Zero);
        paint.Shader = null;
    }

    private SKShader TopToBottom()
    {
        // With y up, the greatest y is the top.
        var (top, bottom) = (new SKPoint(0f, Shape.Bounds.Max.Y), new SKPoint(0f, Shape.Bounds.Y));
        SKColor[] colors = [Surface.Fill.ToSkia(), Surface.Shade.ToSkia()];
        return SKShader.CreateLinearGradient(top, bottom, colors, SKShaderTileMode.Clamp);
    }

    private SKShader RoundTheLight()
    {
        var light = Shape.Bounds.PointAt(new Vector2(0.38f, 0.66f)).ToSkia();
        var radius = Shape.Bounds.Width * 0.7f;
        SKColor[] colors =
            [Surface.Fill.Toward(Color.White, 0.25f).ToSkia(), Surface.Fill.ToSkia(), Surface.Shade.ToSkia()];
        return SKShader.CreateRadialGradient(light, radius, colors, [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
    }

    // Each band is the shape, less a copy of itself shifted away from the edge that the band follows.
    private void PaintBevel(SKCanvas canvas, SKPaint paint)
    {
        var reach = Surface.OutlineWidth / 2f + Surface.Bevel;
        PaintBand(canvas, paint, Surface.Shade, new Vector2(-0.3f, 1f) * reach, inset: 0f);
        // With an outline of 4 and a bevel of 10, the highlight starts 2 + 3.5 = 5.5 in from the
        // edge and, along a flat top, ends 5.5 + 8 = 13.5 in.
        var inset = Surface.OutlineWidth / 2f + Surface.Bevel * 0.35f;
        PaintBand(canvas, paint, Surface.Highlight, new Vector2(0.3f, -1f) * (inset + Surface.Bevel * 0.8f), inset);
    }

    private void PaintBand(SKCanvas canvas, SKPaint paint, Color color, Vector2 shift, float inset)
    {
        // DstOut erases whatever is beneath it, so the band is cut out on its own layer, leaving
        // the fill below whole.
        canvas.SaveLayer();
        FillAt(canvas, paint, color, Vector2.Zero);
        paint.BlendMode = SKBlendMode.DstOut;
        FillAt(canvas, paint, Color.White, shift);
        // Still erasing: a stroke of twice the inset clears exactly the inset on the inner side of
        // the edge.
        if (inset > 0f)
            Trace(canvas, paint, Color.White, 2f * inset);
        paint.BlendMode = SKBlendMode.SrcOver;
        canvas.Restore();
    }

    private void PaintGlint(SKCanvas canvas, SKPaint paint)
    {
        var box = Shape.Bounds;
        canvas.Save();
        canvas.Translate(box.PointAt(new Vector2(0.35f, 0.7f)).ToSkia());
        canvas.RotateDegrees(35f);
        paint.Color = Color.White.WithAlpha(GlintStrength * Surface.Fill.A).ToSkia();
        canvas.DrawOval(0f, 0f, box.Width * 0.15f, box.Height * 0.09f, paint);
        canvas.Restore();
    }

    private void FillAt(SKCanvas canvas, SKPaint paint, Color color, Vector2 offset)
    {
        paint.Color = color.ToSkia();
        canvas.Save();
        canvas.Translate(offset.ToSkia());
        canvas.DrawPath(Shape.Path, paint);
        canvas.Restore();
    }

    private void Trace(SKCanvas canvas, SKPaint paint, Color color, float width)
    {
        (paint.Color, paint.StrokeWidth, paint.IsStroke) = (color.ToSkia(), width, true);
        canvas.DrawPath(Shape.Path, paint);
        paint.IsStroke = false;
    }
}
