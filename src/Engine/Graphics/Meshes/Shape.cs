using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

/// <summary>An unchanging filled outline, y up. Renderers that share one share its baked pictures.</summary>
public sealed class Shape
{
    // Path arithmetic works to a fixed tolerance, which is too coarse for things a fraction of a unit wide.
    private const float WorkingSize = 1000f;

    // Worked out when first asked for, since only what turns needs them.
    private float? reach;
    private int? symmetry;

    private Shape(SKPath path)
    {
        Path = path;
        Bounds = path.TightBounds.ToRect();
    }

    public Rect Bounds { get; }

    /// <summary>How far from the origin it reaches.</summary>
    public float Reach => reach ??= FindReach();

    /// <summary>How many times, up to 12, a whole turn about the origin brings it back onto itself.</summary>
    public int Symmetry => symmetry ??= FindSymmetry();

    internal SKPath Path { get; }

    public static Shape Circle(float radius, Vector2 center = default) =>
        Build(path => path.AddCircle(center.X, center.Y, radius));

    public static Shape Ellipse(Rect bounds) => Build(path => path.AddOval(bounds.ToSkia()));

    public static Shape Box(Rect rect, float cornerRadius = 0f) =>
        Build(path => path.AddRoundRect(rect.ToSkia(), cornerRadius, cornerRadius));

    /// <summary>Centred on the origin.</summary>
    public static Shape Box(float width, float height, float cornerRadius = 0f) =>
        Box(Rect.Around(Vector2.Zero, new Vector2(width, height)), cornerRadius);

    public static Shape Polygon(params IEnumerable<Vector2> corners) => Polyline(corners, closed: true);

    /// <summary>A thick line with round ends and joins.</summary>
    public static Shape Line(float thickness, params IEnumerable<Vector2> points) =>
        Polyline(points, closed: false).Traced(thickness);

    /// <summary>A star with one point straight up.</summary>
    public static Shape Star(int points, float outerRadius, float innerRadius)
    {
        return Polygon(Enumerable.Range(0, 2 * points).Select(Corner));

        Vector2 Corner(int i) => Vectors.Polar(90f + i * 180f / points, i % 2 == 0 ? outerRadius : innerRadius);
    }

    public static Shape Union(params IEnumerable<Shape> shapes) =>
        shapes.Aggregate((all, next) => all.Combine(next, SKPathOp.Union));

    public Shape Without(Shape other) => Combine(other, SKPathOp.Difference);

    public Shape Within(Shape other) => Combine(other, SKPathOp.Intersect);

    /// <summary>Larger on every side, which also rounds its corners.</summary>
    public Shape Grown(float margin) => Union(this, Traced(2f * margin));

    /// <summary>The band that a round pen leaves along its edge.</summary>
    public Shape Traced(float thickness)
    {
        var zoom = ZoomFor(Bounds.Grown(thickness));
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = thickness * zoom,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var band = pen.GetFillPath(Scaled(zoom).Path, 4f);
        return new Shape(band.Simplify() ?? band).Scaled(1f / zoom);
    }

    public Shape Moved(Vector2 offset) => Transformed(Matrix3x2.CreateTranslation(offset));

    /// <summary>Counter-clockwise about the origin.</summary>
    public Shape Turned(float degrees) => Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public Shape Scaled(float factor) => Transformed(Matrix3x2.CreateScale(factor));

    public Shape Transformed(Matrix3x2 matrix)
    {
        var moved = new SKPath(Path);
        moved.Transform(matrix.ToSkia());
        return new Shape(moved);
    }

    private float FindReach()
    {
        const int PointsPerContour = 512;
        using var measure = new SKPathMeasure(Path);
        var farthest = 0f;
        do
        {
            var length = measure.Length;
            for (var i = 0; i < PointsPerContour && length > 0f; i++)
            {
                if (measure.GetPosition(length * i / PointsPerContour, out var point))
                    farthest = MathF.Max(farthest, point.Length);
            }
        }
        while (measure.NextContour());

        // The curve bulges a little between the points.
        return farthest * 1.0001f;
    }

    // Compares masks of it and of it turned. Where it is not symmetric, some pixels differ wholly; where it is, only
    // the edges' smoothing does.
    private int FindSymmetry()
    {
        const int MostOrder = 12;
        const int MaskPixels = 128;
        const int Disagreeing = 160;
        if (!(Reach > 0f))
            return 1;

        var info = new SKImageInfo(MaskPixels, MaskPixels, SKColorType.Alpha8, SKAlphaType.Premul);
        using var mask = SKSurface.Create(info);
        using var paint = new SKPaint { IsAntialias = true };
        var zoom = (MaskPixels / 2f - 2f) / Reach;
        var original = Mask(0f);
        var tolerated = 2 + original.Count(value => value > 0) / 1000;
        for (var order = MostOrder; order > 1; order--)
        {
            var turned = Mask(360f / order);
            var differing = original.Zip(turned).Count(pair => Math.Abs(pair.First - pair.Second) > Disagreeing);
            if (differing <= tolerated)
                return order;
        }

        return 1;

        byte[] Mask(float degrees)
        {
            mask.Canvas.Clear(SKColors.Transparent);
            mask.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(zoom, -zoom, MaskPixels / 2f, MaskPixels / 2f)
                .PreConcat(SKMatrix.CreateRotationDegrees(degrees)));
            mask.Canvas.DrawPath(Path, paint);
            using var pixels = mask.PeekPixels();
            return pixels.GetPixelSpan<byte>().ToArray();
        }
    }

    private static Shape Polyline(IEnumerable<Vector2> points, bool closed) =>
        Build(path => path.AddPoly(points.Select(point => point.ToSkia()).ToArray(), closed));

    private static Shape Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return new Shape(builder.Detach());
    }

    private static float ZoomFor(Rect bounds) => WorkingSize / Math.Max(1e-3f, Math.Max(bounds.Width, bounds.Height));

    private Shape Combine(Shape other, SKPathOp operation)
    {
        var zoom = ZoomFor(Bounds.Union(other.Bounds));
        var result = Scaled(zoom).Path.Op(other.Scaled(zoom).Path, operation)
            ?? throw new InvalidOperationException("The shapes could not be combined.");
        return new Shape(result).Scaled(1f / zoom);
    }
}
