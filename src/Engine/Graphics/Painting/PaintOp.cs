using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

/// <summary>One thing that the painter does to a canvas, kept so that it can be done later or compared.</summary>
internal readonly struct PaintOp
{
    private PaintOp(PaintOpKind kind, object? subject, in Matrix3x2 matrix, SKColor color, Color tint, Rect box)
    {
        (Kind, Subject, Matrix, Color, Tint, Box) = (kind, subject, matrix, color, tint, box);
    }

    public PaintOpKind Kind { get; }

    /// <summary>The image, path or painting routine.</summary>
    public object? Subject { get; }

    /// <summary>From the subject to the canvas's pixels; for a copy, only where its top left pixel goes.</summary>
    public Matrix3x2 Matrix { get; }

    public SKColor Color { get; }

    /// <summary>Multiplies the image.</summary>
    public Color Tint { get; }

    /// <summary>The rectangle filled, or the upright box clipped to.</summary>
    public Rect Box { get; }

    public static PaintOp Copy(SKImage image, Vector2 corner, SKColor color, Color tint) =>
        new(PaintOpKind.Copy, image, Matrix3x2.CreateTranslation(corner), color, tint, default);

    public static PaintOp Resample(SKImage image, in Matrix3x2 matrix, SKColor color, Color tint) =>
        new(PaintOpKind.Resample, image, matrix, color, tint, default);

    public static PaintOp FillPath(SKPath path, in Matrix3x2 matrix, SKColor color) =>
        new(PaintOpKind.FillPath, path, matrix, color, default, default);

    public static PaintOp FillRect(Rect rect, in Matrix3x2 matrix, SKColor color) =>
        new(PaintOpKind.FillRect, null, matrix, color, default, rect);

    public static PaintOp Paint(Action<SKCanvas> paint) =>
        new(PaintOpKind.Paint, paint, Matrix3x2.Identity, default, default, default);

    public static PaintOp ClipRect(Rect box) =>
        new(PaintOpKind.ClipRect, null, Matrix3x2.Identity, default, default, box);

    public static PaintOp ClipPath(SKPath path, in Matrix3x2 matrix) =>
        new(PaintOpKind.ClipPath, path, matrix, default, default, default);

    public static PaintOp Restore() => new(PaintOpKind.Restore, null, Matrix3x2.Identity, default, default, default);

    /// <summary>Whether doing it would certainly lay the same pixels as the other; a painting routine never does.</summary>
    public bool IsSameAs(in PaintOp other) =>
        Kind == other.Kind && Kind != PaintOpKind.Paint && ReferenceEquals(Subject, other.Subject)
        && Matrix == other.Matrix && Color == other.Color && Tint == other.Tint && Box == other.Box;

    /// <summary>Where on the canvas it may lay pixels; a painting routine may lay them anywhere.</summary>
    public Rect Reach(Rect canvas) => Kind switch
    {
        PaintOpKind.Copy or PaintOpKind.Resample when Subject is SKImage image =>
            new Rect(0f, 0f, image.Width, image.Height).Transformed(Matrix),
        PaintOpKind.FillPath when Subject is SKPath path => path.Bounds.ToRect().Transformed(Matrix).Grown(1f),
        PaintOpKind.FillRect => Box.Transformed(Matrix).Grown(1f),
        PaintOpKind.Paint => canvas,
        _ => default,
    };
}
