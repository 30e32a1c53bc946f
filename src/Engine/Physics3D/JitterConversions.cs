/*
 * Translates between the engine's numeric types and Jitter's. Vectors and quaternions are copied
 * component by component in the same order, with no change of axes or length, so a caller that
 * needs a unit quaternion normalizes it first, as Collider3D.Attach does.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zumbralo.Engine.Physics3D;

internal static class JitterConversions
{
    private static readonly (BodyConstraints3D Frozen, MotionAxes Axis)[] Axes =
    [
        (BodyConstraints3D.FreezePositionX, MotionAxes.LinearX),
        (BodyConstraints3D.FreezePositionY, MotionAxes.LinearY),
        (BodyConstraints3D.FreezePositionZ, MotionAxes.LinearZ),
        (BodyConstraints3D.FreezeRotationX, MotionAxes.AngularX),
        (BodyConstraints3D.FreezeRotationY, MotionAxes.AngularY),
        (BodyConstraints3D.FreezeRotationZ, MotionAxes.AngularZ),
    ];

    public static JVector ToJitter(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJitter(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Vector3 ToNumerics(this JVector v) => new(v.X, v.Y, v.Z);

    public static Quaternion ToNumerics(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>
    /// Starts from None and adds the axis of each pair whose flag is not set, because one side
    /// names what is frozen and the other what may move. With only FreezePositionY set, every axis
    /// but LinearY is allowed.
    /// </summary>
    public static MotionAxes ToAllowedMotion(this BodyConstraints3D constraints) => Axes
        .Where(entry => !constraints.HasFlag(entry.Frozen))
        .Aggregate(MotionAxes.None, (allowed, entry) => allowed | entry.Axis);
}
