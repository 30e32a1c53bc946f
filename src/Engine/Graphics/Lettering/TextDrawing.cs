/*
 * Paints tagged text from a layout worked out once, when the record is created. Paint flips the
 * canvas for the glyphs, lays the outlines, then goes through the runs again for letters and
 * sprites. TextRenderer makes a new drawing when text, style or box changes, which keeps the
 * layout in step.
 */
using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

/// <summary>Tagged text in a box around the origin.</summary>
internal sealed record TextDrawing(string Text, TextStyle Style, Vector2 Box) : Drawing
{
    private readonly TextLayout layout = new(Text, Style, Box);

    public override Rect Bounds => layout.Bounds;

    // The layout follows from the rest, so it has no say in equality.
    public bool Equals(TextDrawing? other) =>
        ReferenceEquals(this, other)
        || (other is not null && Text == other.Text && Box == other.Box && Style == other.Style);

    /// <summary>
    /// Equal drawings have equal styles, so hashing just the size agrees with Equals.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Text, Style.Size, Box);

    public override void Paint(SKCanvas canvas)
    {
        canvas.Scale(layout.Scale, -layout.Scale);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Style.OutlineWidth > 0f)
            PaintOutlines(canvas, paint);

        foreach (var (run, origin) in layout.Runs)
        {
            paint.Color = run.Color.ToSkia();
            if (run.Sprite is null)
                Write(canvas, paint, run, origin);
            else
                PaintSprite(canvas, run.Sprite, origin, run.Size);
        }
    }

    private static void Write(SKCanvas canvas, SKPaint paint, in TextRun run, Vector2 origin) =>
        canvas.DrawText(run.Text, origin.X, -origin.Y, SKTextAlign.Left, GameFont.For(run), paint);

    private static void PaintSprite(SKCanvas canvas, Sprite sprite, Vector2 origin, float size)
    {
        canvas.Save();
        // Undoes the flip in Paint, so that the origin counts upward again.
        canvas.Scale(1f, -1f);
        // At size 10 the centre lies 5.5 right of the pen and 3.57 above the baseline, half a
        // capital's height. The sprite's box is 11 wide, within the 12 that GameFont advances.
        canvas.Translate(origin.X + size * 0.55f, origin.Y + size * GameFont.CapHeight / 2f);
        sprite.Paint(canvas, new Vector2(size * 1.1f));
        canvas.Restore();
    }

    // All outlines come first, or one would cover the edge of the run before it.
    private void PaintOutlines(SKCanvas canvas, SKPaint paint)
    {
        (paint.Color, paint.Style) = (Style.Outline.ToSkia(), SKPaintStyle.StrokeAndFill);
        foreach (var (run, origin) in layout.Runs)
        {
            // A stroke straddles the letter's edge, so it is doubled: size 20 and width 0.1 give
            // 4, of which 2 lie outside.
            paint.StrokeWidth = 2f * Style.OutlineWidth * run.Size;
            Write(canvas, paint, run, origin);
            if (Style.OutlineDrop > 0f)
                Write(canvas, paint, run, origin - Vector2.UnitY * Style.OutlineDrop * run.Size);
        }

        paint.Style = SKPaintStyle.Fill;
    }
}
