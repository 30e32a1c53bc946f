using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

/// <summary>
/// Puts drawings on a canvas without a GPU. Painting vectors is too slow for every frame, so each drawing is baked
/// at the size it is shown: at rest it is then copied pixel for pixel, while it turns it is copied from a bake made
/// at the nearest of a set of angles, and while it grows or changes colour a nearby bake is resampled, or, if it is
/// small, one made at its own size is copied. While it stands upright a little smaller than at rest, as a pressed
/// button does, its bake from rest is resampled.
/// </summary>
internal sealed partial class Painter : IDisposable
{
    private const float SteadyStepsPerOctave = 4096f;
    private const float MovingStepsPerOctave = 2f;

    // What is small is baked afresh for each of these steps while it grows or shrinks, and then copied.
    private const float SmallStepsPerOctave = 12f;
    private const float SmallImagePixels = 96f * 96f;
    private const float LargestBakePixels = 6e6f;
    private const float Invisible = 1f / 512f;
    private const float NearestDepth = 0.01f;

    // A pressed button shrinks by less than this and springs back within a few frames.
    private const float PressedShare = 0.8f;

    // Turned bakes are this many pixels apart at the rim, which is as smooth as snapping to whole pixels.
    private const float TurnStepPixels = 1f;
    private const long MostTurnedBytes = 8 << 20;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly BakeCache cache = new();
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint flatPaint = new() { IsAntialias = true };
    private SKCanvas canvas = null!;

    /// <summary>Takes the same clips as the canvas, but none of the drawing.</summary>
    private SKCanvas? mirror;

    /// <summary>Where what is painted goes, in place of the canvas, while one renderer is recorded.</summary>
    private List<PaintOp>? recording;
    private Matrix4x4 worldToPixels;
    private float pixelsPerUnit;
    private Rect viewport;

    public void DrawFrame(SKCanvas target, Vector2 size)
    {
        canvas = target;
        viewport = new Rect(Vector2.Zero, size);
        isUncleared = true;
        DrawCameras(size, savedStates: 1);
        ClearIfNeeded();
        cache.EndFrame();
    }

    /// <summary>
    /// Every renderer is drawn through here, within its clip, and so that a measurement can tell what lies over one.
    /// </summary>
    public void Draw(Renderer renderer, float opacity)
    {
        var clip = renderer.Clip;
        if (clip is not null)
            PushClip(clip.Shape, ToPixels(clip.Space.LocalToWorld));

        if (measured is null || renderer is RenderGroup)
            renderer.Draw(this, opacity);
        else
            DrawMeasuring(renderer, opacity);

        if (clip is not null)
            PopClip();
    }

    /// <summary>In perspective a drawing is foreshortened as a whole, as much as its origin is.</summary>
    public Matrix3x2 ToPixels(in Matrix4x4 localToWorld)
    {
        var m = localToWorld * worldToPixels;
        if (m is { M14: 0f, M24: 0f, M44: 1f })
            return m.Flattened();
        if (m.M44 < NearestDepth)
            return default;

        var (x, y) = (m.M41 / m.M44, m.M42 / m.M44);
        return new Matrix3x2(m.M11 - x * m.M14, m.M12 - y * m.M14, m.M21 - x * m.M24, m.M22 - y * m.M24, m.M41, m.M42)
            * (1f / m.M44);
    }

    /// <returns>Where a world point shows and how large a unit is there; null behind a perspective camera.</returns>
    public (Vector2 Pixel, float PixelsPerUnit)? Project(Vector3 world)
    {
        var seen = Vector4.Transform(world, worldToPixels);
        return seen.W < NearestDepth ? null : (seen.AsVector2() / seen.W, pixelsPerUnit / seen.W);
    }

    /// <summary>How far a step along the world's axes moves on the canvas.</summary>
    public Vector2 ToPixelOffset(Vector2 world) => Vector2.TransformNormal(world, worldToPixels.Flattened());

    public bool IsInView(Rect bounds, in Matrix3x2 toPixels) => bounds.Transformed(toPixels).Overlaps(viewport);

    /// <summary>Neither turned nor mirrored.</summary>
    public static bool IsUpright(in Matrix3x2 toPixels) =>
        MathF.Abs(toPixels.M12) < toPixels.M11 * 1e-4f && MathF.Abs(toPixels.M21) < toPixels.M22 * -1e-4f;

    public static Vector2 ScaleOf(in Matrix3x2 m) =>
        new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    public void Draw(Drawing drawing, in Matrix3x2 toPixels, Color tint, ref PaintHistory history) =>
        Draw(drawing, toPixels, tint, ref history, mayResample: true);

    /// <param name="mayResample">
    /// False to draw it only if that is done with an upright copy, at rest or from a bake turned in advance.
    /// </param>
    /// <returns>Whether it was drawn, or needed no drawing.</returns>
    public bool Draw(Drawing drawing, in Matrix3x2 toPixels, Color tint, ref PaintHistory history, bool mayResample)
    {
        var scale = ScaleOf(toPixels);
        var pixels = drawing.Bounds.Size * scale;
        if (tint.A < Invisible || !(pixels.X * pixels.Y > 0.1f) || !IsInView(drawing.Bounds, toPixels))
            return true;

        var opaqueTint = tint.WithAlpha(1f);
        var exactScale = RoundUp(scale, SteadyStepsPerOctave);
        var isSteady = history.IsSteady(exactScale, opaqueTint, cache.Frame);
        if (!isSteady && mayResample && IsUpright(toPixels)
            && history.IsShrunkFromRest(exactScale, opaqueTint, PressedShare))
        {
            DrawFromRest(drawing, toPixels, tint, ref history);
            return true;
        }

        var isSmall = pixels.X * pixels.Y < SmallImagePixels;
        var bakeScale = isSteady ? exactScale : RoundUp(scale, isSmall ? SmallStepsPerOctave : MovingStepsPerOctave);
        var fits = FitsBake(pixels);
        var key = new BakeKey(drawing, bakeScale * fits, Vector2.Zero, isSteady ? opaqueTint : Color.White);
        var turn = !(fits == 1f) ? null
            : isSteady ? TurnOf(toPixels, key)
            : isSmall && IsUpright(toPixels) ? 0f
            : null;
        if (turn is null && !mayResample)
            return false;

        imagePaint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        var copyTint = isSteady ? Color.White : opaqueTint;
        history.Image = turn is { } degrees
            ? Copy(key with { Turn = degrees }, toPixels.Translation, isSmall && degrees == 0f, copyTint, history.Image)
            : Resample(cache.Get(key, history.Image), toPixels, copyTint);
        return true;
    }

    /// <summary>Stretches ready-made pixels over a rectangle.</summary>
    public void Draw(SKImage image, Rect rect, in Matrix3x2 toPixels, float opacity)
    {
        var toRect = Matrix3x2.CreateScale(rect.Width / image.Width, -rect.Height / image.Height)
            * Matrix3x2.CreateTranslation(rect.X, rect.Max.Y);
        Emit(PaintOp.Resample(image, toRect * toPixels, Color.White.WithAlpha(opacity).ToSkia(), Color.White));
    }

    /// <summary>Paints a shape in one colour without baking it; for what is tiny or never the same twice.</summary>
    public void Fill(Shape shape, in Matrix3x2 toPixels, Color color) =>
        Emit(PaintOp.FillPath(shape.Path, toPixels, color.ToSkia()));

    public void Fill(Rect rect, in Matrix3x2 toPixels, Color color) =>
        Emit(PaintOp.FillRect(rect, toPixels, color.ToSkia()));

    /// <summary>Lends the canvas, in pixels, to what is neither a drawing nor a plain fill.</summary>
    public void Paint(Action<SKCanvas> paint) => Emit(PaintOp.Paint(paint));

    /// <summary>Confines drawing to the upright box around a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, in Matrix3x2 toPixels) => Emit(PaintOp.ClipRect(rect.Transformed(toPixels)));

    public void PushClip(Shape shape, in Matrix3x2 toPixels) => Emit(PaintOp.ClipPath(shape.Path, toPixels));

    public void PopClip() => Emit(PaintOp.Restore());

    public void Dispose()
    {
        DisposeMeasuring();
        stillLayer.Dispose();
        cache.Dispose();
        imagePaint.Dispose();
        flatPaint.Dispose();
    }

    private void DrawCameras(Vector2 size, int savedStates)
    {
        isFirstCamera = true;
        foreach (var camera in Camera.All)
        {
            worldToPixels = camera.WorldToPixels(size);
            pixelsPerUnit = size.Y / camera.ViewSize.Y;
            EngineLog.Guard((camera, painter: this), static x => x.camera.Draw(x.painter));
            isFirstCamera = false;
            ClearIfNeeded();
            foreach (var target in (ReadOnlySpan<SKCanvas?>)[canvas, mirror])
            {
                target?.RestoreToCount(savedStates);
                target?.ResetMatrix();
            }
        }
    }

    // The nudge keeps a scale that is a hair above a step, through float noise alone, on that step.
    private static Vector2 RoundUp(Vector2 scale, float stepsPerOctave)
    {
        return new Vector2(Step(scale.X), Step(scale.Y));

        float Step(float value) =>
            float.Exp2(MathF.Ceiling(MathF.Log2(value) * stepsPerOctave - 0.1f) / stepsPerOctave);
    }

    /// <returns>
    /// The angle of the nearest bake turned in advance, which is 0 for what looks the same at every angle; null where
    /// the drawing is skewed or mirrored, or where bakes at every angle would take too much memory.
    /// </returns>
    private static float? TurnOf(in Matrix3x2 toPixels, in BakeKey key)
    {
        if (IsUpright(toPixels))
            return 0f;

        const float Skew = 1e-3f;
        var radians = MathF.Atan2(-toPixels.M12, toPixels.M11);
        var (sin, cos) = MathF.SinCos(radians);
        var height = new Vector2(toPixels.M21, toPixels.M22).Length();
        if (MathF.Abs(toPixels.M21 + height * sin) > height * Skew || MathF.Abs(toPixels.M22 + height * cos) > height * Skew)
            return null;

        var symmetry = 1;
        var isKnown = key.Scale.X != key.Scale.Y || key.Drawing.TryGetSymmetry(out symmetry);
        if (symmetry == Shape.Round)
            return 0f;

        // Until its symmetry is known, it is baked at the angles of the frames until then alone, as though it had none:
        // a bake or two, where resampling would turn its light with it.
        var radius = key.Drawing.Reach * MathF.Max(key.Scale.X, key.Scale.Y);
        var side = 2f * radius + 3f;
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Tau * radius / TurnStepPixels / symmetry));
        if (isKnown && steps * (long)(side * side * 4f) > MostTurnedBytes)
            return null;

        var step = 360f / symmetry / steps;
        var nearest = (int)MathF.Round(float.RadiansToDegrees(radians) / step) % steps;
        return (nearest < 0 ? nearest + steps : nearest) * step;
    }

    /// <param name="isSmall">Small things are baked for each half pixel too, so that they glide.</param>
    private BakedImage Copy(BakeKey key, Vector2 origin, bool isSmall, Color tint, BakedImage? likely)
    {
        var grid = isSmall ? 2f : 1f;
        var snapped = Floor(origin * grid + new Vector2(0.49f)) / grid;
        var pixel = Floor(snapped);
        var baked = cache.Get(key with { Phase = snapped - pixel }, likely);
        Emit(PaintOp.Copy(baked.Image, pixel + baked.Corner, imagePaint.Color, tint));
        return baked;

        static Vector2 Floor(Vector2 v) => new(MathF.Floor(v.X), MathF.Floor(v.Y));
    }

    /// <summary>
    /// Shrinks the bake from rest. It looks the same as one made at each step of a press, which would bake every text
    /// and picture of a button again in each frame of it, a changed price with them.
    /// </summary>
    /// <remarks>
    /// At the phase of the bake before, so that a text that changed with the press is baked as it will be copied once
    /// the button is back at rest.
    /// </remarks>
    private void DrawFromRest(Drawing drawing, in Matrix3x2 toPixels, Color tint, ref PaintHistory history)
    {
        var fits = FitsBake(drawing.Bounds.Size * history.RestScale);
        var phase = history.Image?.Key.Phase ?? Vector2.Zero;
        var key = new BakeKey(drawing, history.RestScale * fits, phase, tint.WithAlpha(1f));
        imagePaint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        history.Image = Resample(cache.Get(key, history.Image), toPixels, Color.White);
    }

    /// <summary>How far a drawing of so many pixels is scaled down to keep its bake within bounds.</summary>
    private static float FitsBake(Vector2 pixels) =>
        MathF.Min(1f, MathF.Sqrt(LargestBakePixels / (pixels.X * pixels.Y)));

    private BakedImage Resample(BakedImage baked, in Matrix3x2 toPixels, Color tint)
    {
        var fromBake = Matrix3x2.CreateTranslation(baked.Corner - baked.Key.Phase)
            * Matrix3x2.CreateScale(1f / baked.Key.Scale.X, -1f / baked.Key.Scale.Y) * toPixels;
        Emit(PaintOp.Resample(baked.Image, fromBake, imagePaint.Color, tint));
        return baked;
    }

    /// <summary>Does it now, or keeps it for later while a renderer is being recorded.</summary>
    private void Emit(in PaintOp op)
    {
        if (recording is not null)
            recording.Add(op);
        else
            Execute(op, canvas, mirror);
    }

    /// <param name="mirror">Takes the clips alone.</param>
    private void Execute(in PaintOp op, SKCanvas target, SKCanvas? mirror)
    {
        switch (op.Kind)
        {
            case PaintOpKind.Copy:
                DrawCopied(op, target);
                break;
            case PaintOpKind.Resample:
                DrawResampled(op, target);
                break;
            case PaintOpKind.FillPath or PaintOpKind.FillRect:
                flatPaint.Color = op.Color;
                target.SetMatrix(op.Matrix.ToSkia());
                if (op.Subject is SKPath path)
                    target.DrawPath(path, flatPaint);
                else
                    target.DrawRect(op.Box.ToSkia(), flatPaint);
                target.ResetMatrix();
                break;
            case PaintOpKind.Paint:
                ((Action<SKCanvas>)op.Subject!)(target);
                break;
            case PaintOpKind.ClipRect or PaintOpKind.ClipPath:
                Clip(op, target);
                if (mirror is not null)
                    Clip(op, mirror);
                break;
            case PaintOpKind.Restore:
                target.Restore();
                mirror?.Restore();
                break;
        }
    }

    private void DrawCopied(in PaintOp op, SKCanvas target)
    {
        using var filter = TintFilter(op.Tint);
        (imagePaint.Color, imagePaint.ColorFilter) = (op.Color, filter);
        target.DrawImage((SKImage)op.Subject!, op.Matrix.Translation.ToSkia(), Exact, imagePaint);
        imagePaint.ColorFilter = null;
    }

    private void DrawResampled(in PaintOp op, SKCanvas target)
    {
        using var filter = TintFilter(op.Tint);
        (imagePaint.Color, imagePaint.ColorFilter) = (op.Color, filter);
        target.SetMatrix(op.Matrix.ToSkia());
        target.DrawImage((SKImage)op.Subject!, SKPoint.Empty, Smooth, imagePaint);
        target.ResetMatrix();
        imagePaint.ColorFilter = null;
    }

    private static SKColorFilter? TintFilter(Color tint) =>
        tint != Color.White ? SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate) : null;

    private static void Clip(in PaintOp op, SKCanvas target)
    {
        target.Save();
        if (op.Subject is SKPath path)
        {
            target.SetMatrix(op.Matrix.ToSkia());
            target.ClipPath(path, antialias: true);
            target.ResetMatrix();
        }
        else
        {
            target.ClipRect(op.Box.ToSkia());
        }
    }
}
