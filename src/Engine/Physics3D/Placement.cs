/*
 * Holds a rigid frame and converts between it and world space, so that colliders can be measured
 * against their body and compared with their last measurement.
 */
namespace Zumbralo.Engine.Physics3D;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    // Above the noise that a trip through world space leaves.
    private const float Tolerance = 1e-3f;

    public static Placement Origin => new(Vector3.Zero, Quaternion.Identity);

    public static Placement Of(Transform transform) => new(transform.Position, transform.Rotation);

    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    /// <summary>
    /// Undoes ToWorld of the frame. For a frame at (1, 0, 0) turned 90 degrees about Z, the
    /// position (1, 2, 0) becomes (2, 0, 0).
    /// </summary>
    public Placement RelativeTo(Placement frame)
    {
        var unturn = Quaternion.Inverse(frame.Rotation);
        return new Placement(Vector3.Transform(Position - frame.Position, unturn), unturn * Rotation);
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the smaller of the two differences
    /// counts.
    /// </summary>
    public bool IsNear(Placement other) =>
        Vector3.Distance(Position, other.Position) < Tolerance
        && Math.Min((Rotation - other.Rotation).Length(), (Rotation + other.Rotation).Length()) < Tolerance;
}
