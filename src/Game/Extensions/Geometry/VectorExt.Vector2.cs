/*
 * Gives Vector2 its arithmetic, measuring and component edits as chainable extensions. The vector
 * comes in by value, so a result that is not used is lost and the caller's variable stays as it
 * was. AddX, AddY and ReturnX go through SetX and SetY, which hold the actual edit.
 */
namespace Kelmora;

public static partial class VectorExt
{
    /// <summary>
    /// Compared with the product of both lengths, so two tiny vectors count as lengthless too: 1e-8
    /// times 1e-8 is 1e-16, and Angle gives 0.
    /// </summary>
    private const float LeastLengthProduct = 1e-15f;

    public static Vector2 Abs(this Vector2 me) => Vector2.Abs(me);

    /// <summary>Halves go to the even neighbour.</summary>
    public static Vector2 Round(this Vector2 me) => Vector2.Round(me);

    /// <summary>
    /// Rounds towards positive infinity, so -1.5 becomes -1, where Floor gives -2.
    /// </summary>
    public static Vector2 Ceil(this Vector2 me) => new(MathF.Ceiling(me.X), MathF.Ceiling(me.Y));

    public static Vector2 Floor(this Vector2 me) => new(MathF.Floor(me.X), MathF.Floor(me.Y));

    /// <summary><paramref name="t"/> is clamped to [0, 1].</summary>
    public static Vector2 LerpTo(this Vector2 me, Vector2 towards, float t) =>
        me + (towards - me) * Scalars.Clamp01(t);

    /// <summary>
    /// Spares the square root; compare it with a squared limit, 9 for a distance of 3.
    /// </summary>
    public static float DistanceSqr(this Vector2 me, Vector2 other) => Vector2.DistanceSquared(me, other);

    public static float Distance(this Vector2 me, Vector2 other) => Vector2.Distance(me, other);

    public static float Dot(this Vector2 me, Vector2 other) => Vector2.Dot(me, other);

    /// <summary>The unsigned angle in degrees; 0 when either vector has no length.</summary>
    public static float Angle(this Vector2 me, Vector2 other) =>
        me.Length() * other.Length() < LeastLengthProduct ? 0 : Vectors.Angle(me.AtDepth(), other.AtDepth());

    /// <summary>
    /// A zero in the divisor does not throw: that component becomes infinite, or NaN when the
    /// dividend is zero there too.
    /// </summary>
    public static Vector2 Divide(this Vector2 me, Vector2 other) => me * (Vector2.One / other);

    public static Vector2 Multiply(this Vector2 me, Vector2 other) => me * other;

    public static Vector2 Towards(this Vector2 from, Vector2 to) => to - from;

    public static Vector2 SetX(this Vector2 me, float newX) => me with { X = newX };

    public static Vector2 SetY(this Vector2 me, float newY) => me with { Y = newY };

    public static Vector2 ReturnX(this Vector2 me, float xValue) => me.SetX(xValue);

    public static Vector2 AddX(this Vector2 me, float addX) => me.SetX(me.X + addX);

    public static Vector2 AddY(this Vector2 me, float addY) => me.SetY(me.Y + addY);
}
