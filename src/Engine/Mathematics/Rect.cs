namespace Zumbralo.Engine.Mathematics;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2f;

    /// <summary>Whether it covers anything: a line, a point or a size below zero or not a number does not.</summary>
    public bool HasArea => Width > 0f && Height > 0f;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2f, size);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) =>
        point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);

    public Rect Moved(Vector2 offset) => new(Min + offset, Size);

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width
        + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height);
}
