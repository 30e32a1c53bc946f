namespace Zumbralo.Content.Toys.Workshop;

/// <summary>A point of a drawing, which may be written as a plain pair: <c>(1.5, -0.4)</c>.</summary>
internal readonly record struct Point(float X, float Y)
{
    public Vector2 Vector => new(X, Y);

    public static implicit operator Point((double X, double Y) pair) => new((float)pair.X, (float)pair.Y);

    public static implicit operator Point(Vector2 vector) => new(vector.X, vector.Y);

    public static implicit operator Vector2(Point point) => point.Vector;

    public static Vector2[] ToVectors(IEnumerable<Point> points) => [.. points.Select(point => point.Vector)];
}
