using System.Runtime.CompilerServices;

namespace Kelmora;

public static partial class VectorExt
{
    private const float SameSpotDistanceSqr = 0.0001f;

    /// <summary>Whether the two lie less than a hundredth of a unit apart.</summary>
    public static bool SafeEqual(this Vector3 a, Vector3 b) => a.DistanceSqr(b) < SameSpotDistanceSqr;

    public static Vector3 Abs(this Vector3 me) => Vector3.Abs(me);

    /// <summary>Halves go to the even neighbour.</summary>
    public static Vector3 Round(this Vector3 me) => Vector3.Round(me);

    public static Vector3 Ceil(this Vector3 me) => new(MathF.Ceiling(me.X), MathF.Ceiling(me.Y), MathF.Ceiling(me.Z));

    public static Vector3 Floor(this Vector3 me) => new(MathF.Floor(me.X), MathF.Floor(me.Y), MathF.Floor(me.Z));

    public static Vector3 ReturnMultByCoeffXY(this Vector3 me, Vector2 coeffXY) => me * new Vector3(coeffXY, 1);

    public static Vector3 ReturnMultByCoeffXY(this Vector3 me, float coeffX, float coeffY) =>
        me * new Vector3(coeffX, coeffY, 1);

    public static Vector3 ReturnMultByCoeff2D(this Vector3 me, float coeff) => me.ReturnMultByCoeffXY(coeff, coeff);

    /// <summary><paramref name="t"/> is clamped to [0, 1].</summary>
    public static Vector3 LerpTo(this Vector3 me, Vector3 towards, float t) =>
        me + (towards - me) * Scalars.Clamp01(t);

    /// <summary>The normal is taken to have length 1.</summary>
    public static Vector3 Reflect(this Vector3 me, Vector3 byNormal) => Vector3.Reflect(me, byNormal);

    public static float DistanceSqr(this Vector3 me, Vector3 other) => Vector3.DistanceSquared(me, other);

    public static float Distance(this Vector3 me, Vector3 other) => Vector3.Distance(me, other);

    public static float Dot(this Vector3 me, Vector3 other) => Vector3.Dot(me, other);

    public static Vector3 Cross(this Vector3 me, Vector3 other) => Vector3.Cross(me, other);

    public static Vector3 Towards(this Vector3 from, Vector3 to) => to - from;

    public static Vector3 GetMiddlePoint(this Vector3 first, Vector3 second) => (first + second) / 2;

    public static void Multiply(this ref Vector3 me, Vector3 other) => me *= other;

    public static void Zero(this ref Vector3 me) => me = Vector3.Zero;

    /// <summary>Clamps in place. Reached as <c>VectorExt.Clamp(ref value, min, max)</c>.</summary>
    [OverloadResolutionPriority(-1)] // value.Clamp(min, max) is the copy, whether or not value is a variable.
    public static void Clamp(this ref Vector3 value, Vector3 min, Vector3 max) => value = Clamp(value, min, max);

    /// <summary>A clamped copy. Each component's bounds may come in either order.</summary>
    public static Vector3 Clamp(this Vector3 value, Vector3 min, Vector3 max) =>
        Vector3.Clamp(value, Vector3.Min(min, max), Vector3.Max(min, max));

    /// <summary>Starts a tween that belongs to no object and reports its value on every update.</summary>
    public static Tween To(
        this Vector3 currentPos, Vector3 targetPos, float tweenTime, Action<Vector3>? OnValueUpdated) =>
        Tweens.To(null, () => currentPos, moved => currentPos = moved, targetPos, tweenTime)
            .OnUpdate(() => OnValueUpdated?.Invoke(currentPos));

    public static Vector3 AddXNoRef(this Vector3 me, float value) => me.SetXNoRef(me.X + value);

    public static Vector3 AddYNoRef(this Vector3 me, float value) => me.SetYNoRef(me.Y + value);

    public static Vector3 AddZNoRef(this Vector3 me, float value) => me.SetZNoRef(me.Z + value);

    public static Vector3 SetXNoRef(this Vector3 me, float value) => me with { X = value };

    public static Vector3 SetYNoRef(this Vector3 me, float value) => me with { Y = value };

    public static Vector3 SetZNoRef(this Vector3 me, float value) => me with { Z = value };
}
