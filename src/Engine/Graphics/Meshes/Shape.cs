using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

/// <summary>An unchanging filled outline, y up. Renderers that share one share its baked pictures.</summary>
public sealed class Shape
{
    /// <summary>The symmetry of what looks the same however it is turned, such as a circle about its centre.</summary>
    public const int Round = 0;

    // Path arithmetic works to a fixed tolerance, which is too coarse for things a fraction of a unit wide.
    private const float WorkingSize = 1000f;

    // Worked out when first asked for, since only what turns needs them.
    private float? reach;
    private int? symmetry;
    private Task<int>? findingSymmetry;
    private Runtime? findingIn;

    private Shape(SKPath path)
    {
        Path = path;
        Bounds = path.TightBounds.ToRect();
    }

    public Rect Bounds { get; }

    /// <summary>How far from the origin it reaches.</summary>
    public float Reach => reach ??= FindReach();

    /// <summary>
    /// How many times, up to 12, a whole turn about the origin brings it back onto itself; <see cref="Round"/> where a
    /// turn of any size does. Finding it takes up to some milliseconds, once.
    /// </summary>
    public int Symmetry => symmetry ??= FindSymmetry(ProbingPath());

    internal SKPath Path { get; }

    /// <summary>
    /// <see cref="Symmetry"/> once it is known. The first time it is asked for, it is set to be found off the main
    /// thread, so that no frame waits for it; it is known by a later frame, and under a simulated clock by the next.
    /// </summary>
    internal bool TryGetSymmetry(out int order)
    {
        // It is taken at the start of a frame, so that a frame draws it one way throughout; unless the run that set it
        // to be found has ended first.
        if (symmetry is null && findingSymmetry is { IsCompleted: true } found && findingIn != Runtime.Current)
            symmetry = found.GetAwaiter().GetResult();
        if (symmetry is { } known)
        {
            order = known;
            return true;
        }

        if (findingSymmetry is null)
        {
            // The outline is copied here, so that the work touches nothing that is drawn meanwhile.
            var path = ProbingPath();
            var finding = findingSymmetry = Task.Run(() => FindSymmetry(path));
            findingIn = Runtime.Current;
            Background.Run(() => finding, found => symmetry = found);
        }

        order = 1;
        return false;
    }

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

    // Turns back points that lie just inside and just outside its outline, all the way round: under a turn that
    // brings it onto itself, each lands on its own side again. Whatever a turn moves, however small a part of the whole,
    // has an edge along which some change sides; only what is narrower than the margin goes unseen, which is under half
    // a pixel at any size that is baked turned.
    private static int FindSymmetry(SKPath? path)
    {
        const int MostOrder = 12;

        // A radian: only hundreds of them come near a whole number of turns, so only what is round comes back after one.
        const float OddTurn = 57.29578f;
        if (path is null)
            return 1;

        var probes = Probes(path);
        var isInside = Array.ConvertAll(probes, probe => path.Contains(probe.X, probe.Y));
        if (ComesBackAfter(OddTurn))
            return Round;

        for (var order = MostOrder; order > 1; order--)
        {
            if (ComesBackAfter(360f / order))
                return order;
        }

        return 1;

        // Probes far apart come first, so that a turn that moves anything is mostly found out within a few.
        bool ComesBackAfter(float degrees)
        {
            var back = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees));
            foreach (var i in Spread(probes.Length))
            {
                var turned = Vector2.Transform(probes[i], back);
                if (path.Contains(turned.X, turned.Y) != isInside[i])
                    return false;
            }

            return true;
        }
    }

    // Which side of a curve a point lies on is told to a fixed tolerance too, so it is asked at the working size.
    private SKPath? ProbingPath() => Reach > 0f ? Scaled(WorkingSize / Reach).Path : null;

    /// <summary>Every index below the count once: every so many first, all the way round, then those between.</summary>
    private static IEnumerable<int> Spread(int count)
    {
        const int Stride = 97;
        for (var first = 0; first < Math.Min(Stride, count); first++)
        {
            for (var i = first; i < count; i += Stride)
                yield return i;
        }
    }

    /// <summary>
    /// Points on either side of an outline that reaches as far as the working size, a margin from it, in order along
    /// it.
    /// </summary>
    private static Vector2[] Probes(SKPath path)
    {
        // Under a pixel and a half apart along the rim of the largest turned bake, and a quarter of a pixel off it.
        const float Spacing = WorkingSize / 512f;
        const float Margin = WorkingSize / 2880f;
        var probes = new List<Vector2>();
        using var measure = new SKPathMeasure(path, forceClosed: true);
        do
        {
            var length = measure.Length;
            var count = (int)MathF.Ceiling(length / Spacing);
            for (var i = 0; i < count; i++)
            {
                if (!measure.GetPositionAndTangent(length * (i + 0.5f) / count, out var at, out var along))
                    continue;

                var across = new Vector2(-along.Y, along.X) * Margin;
                probes.Add(new Vector2(at.X, at.Y) + across);
                probes.Add(new Vector2(at.X, at.Y) - across);
            }
        }
        while (measure.NextContour());

        return [.. probes];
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
