namespace Zumbralo.Content.Toys.Workshop;

/// <summary>
/// One step of a toy, written as a drawing: x runs from <see cref="Left"/> to <see cref="Right"/>, y from 0 at its
/// top down to minus its height, and angles are degrees counter-clockwise from the right. It has to take balls
/// anywhere along its top. While it is being bought balls lie in its top unit, so nothing there may enclose them.
/// </summary>
internal abstract partial class Section(double height)
{
    /// <summary>The faces of the two walls.</summary>
    public const float Left = -2.75f, Right = 2.75f;

    private readonly SceneObject environment = new("Environment");

    // Gears must wake with their map to hear that it is shown, so they stand beside the hidden environment.
    private readonly SceneObject gears = new("Gears");

    public float Height { get; } = (float)height;

    /// <param name="top">Where the middle of its top edge lies in the toy.</param>
    public SceneObject Build(Vector2 top)
    {
        Draw();
        return new SceneObject(GetType().Name, top)
        {
            environment,
            gears,
            new SceneObject("FloorPoint", new Vector2(0f, -Height)).As(out var floorPoint),
            new MapPart { environment = environment, floorPoint = floorPoint.Transform },
        };
    }

    protected abstract void Draw();

    /// <summary>Points along a circle, to spread into a rail.</summary>
    protected static Point[] Arc(Point center, double radius, double from, double to)
    {
        const double DegreesPerStep = 7.5;
        var steps = (int)Math.Ceiling(Math.Abs(to - from) / DegreesPerStep);
        return Trace(steps, t => center.Vector + Vectors.Polar((float)double.Lerp(from, to, t), (float)radius));
    }

    /// <summary>Points along a curve that sets out toward the corner and turns to the end.</summary>
    protected static Point[] Bend(Point from, Point corner, Point to) =>
        Trace(14, t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));

    /// <summary>Points along any curve, as it runs from 0 to 1.</summary>
    protected static Point[] Trace(int steps, Func<float, Point> curve) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => curve((float)i / steps))];

    /// <summary>So many points, evenly from the first to the last.</summary>
    protected static Point[] Row(Point first, Point last, int count) =>
        Trace(count - 1, t => Vector2.Lerp(first, last, t));

    /// <summary>The same points on the other side of the section's middle.</summary>
    protected static Point[] Mirrored(Point[] points) => [.. points.Select(point => point with { X = -point.X })];

    /// <summary>The area between two paths that run the same way.</summary>
    protected static Shape Between(Point[] one, Point[] other) =>
        Shape.Polygon(Point.ToVectors([.. one, .. other.Reverse()]));

    /// <summary>The path that keeps a distance to the left of another; a negative one is to its right.</summary>
    private static Point[] Alongside(Point[] path, float distance)
    {
        return [.. path.Select(Beside)];

        Point Beside(Point point, int i)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            var heading = (after.Vector - before.Vector).Heading();
            return point.Vector + Vectors.Polar(heading + 90f, distance);
        }
    }

    private SceneObject Add(SceneObject piece) => environment.Add(piece);
}
