namespace Zumbralo.Engine.Mathematics;

/// <summary>World directions, and what System.Numerics lacks for a world whose z points away from the camera.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 AtDepth(this Vector2 vector, float z = 0f) => new(vector, z);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector2.Zero;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

    /// <summary>The point at an angle, in degrees counter-clockwise from the x axis, and a distance.</summary>
    public static Vector2 Polar(float degrees, float radius = 1f)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * radius;
    }

    /// <summary>The direction in degrees counter-clockwise from the x axis.</summary>
    public static float Heading(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized() * maxStep;

    /// <summary>The angle between two directions, from 0 to 180 degrees.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

    /// <summary>The same angle, negative when the turn goes against <paramref name="axis"/>.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Angle(from, to) : Angle(from, to);

    /// <summary>What a transformation does within the xy plane, with depth dropped.</summary>
    public static Matrix3x2 Flattened(this in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
