/*
 * Converts vectors to and from the physics library and measures planar turns for Body2D.
 */
namespace Zumbralo.Engine.Physics2D;

internal static class AetherConversions
{
    public static Aether.Common.Vector2 ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this Aether.Common.Vector2 v) => new(v.X, v.Y);

    /// <summary>Its turn about the z axis, in radians.</summary>
    public static float PlanarAngle(this Transform transform)
    {
        // A quarter turn takes right to (0, 1), and Atan2(1, 0) gives π/2.
        var right = transform.Right;
        return MathF.Atan2(right.Y, right.X);
    }
}
