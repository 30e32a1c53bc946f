namespace Zumbralo.Engine.Mathematics;

/// <summary>An axis-aligned box. The default one is the single point at the origin.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - Size / 2f;
    public Vector3 Max => Center + Size / 2f;

    /// <summary>From two opposite corners, in either order.</summary>
    public static Bounds Between(Vector3 a, Vector3 b) => new((a + b) / 2f, Vector3.Abs(b - a));

    public Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Union(Bounds other) => Including(other.Min).Including(other.Max);

    /// <summary>The smallest box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(m.X.AsVector3()) * Size.X + Vector3.Abs(m.Y.AsVector3()) * Size.Y
        + Vector3.Abs(m.Z.AsVector3()) * Size.Z);
}
