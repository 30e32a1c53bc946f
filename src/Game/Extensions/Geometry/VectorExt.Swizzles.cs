/*
 * Rearranges vector components, turning a Vector2 into a Vector3 and a Vector3 into a Vector2. The
 * methods are independent of one another: each takes its source by value, leaves it unchanged and
 * copies components without scaling or normalising them. Names with three places extend Vector2
 * and names with two extend Vector3, so the two families do not collide. Both sets are complete,
 * with 4 * 4 * 4 = 64 combinations for the first and 5 * 5 = 25 for the second, and are ordered by
 * first place, then by the next, with axes before 0 and 1.
 */
namespace Kelmora;

// Each letter names where that component comes from: an axis of the source, or the constant 0 or 1.
public static partial class VectorExt
{
    /// <summary>
    /// Repeats one axis and loses the other, so the source cannot be recovered: (2, 5) and (2, 9)
    /// both give (2, 2, 2).
    /// </summary>
    public static Vector3 ToXXX(this Vector2 me) => new(me.X, me.X, me.X);
    public static Vector3 ToXXY(this Vector2 me) => new(me.X, me.X, me.Y);
    public static Vector3 ToXX0(this Vector2 me) => new(me.X, me.X, 0);
    public static Vector3 ToXX1(this Vector2 me) => new(me.X, me.X, 1);
    public static Vector3 ToXYX(this Vector2 me) => new(me.X, me.Y, me.X);
    public static Vector3 ToXYY(this Vector2 me) => new(me.X, me.Y, me.Y);
    /// <summary>
    /// Puts the vector in the plane z = 0, so (2, 5) becomes (2, 5, 0). ToXY takes it back.
    /// </summary>
    public static Vector3 ToXY0(this Vector2 me) => new(me.X, me.Y, 0);
    /// <summary>
    /// Differs from ToXY0 only in the last place, which matters under a homogeneous 2D transform: a
    /// last component of 1 is moved by a translation, one of 0 is not.
    /// </summary>
    public static Vector3 ToXY1(this Vector2 me) => new(me.X, me.Y, 1);
    public static Vector3 ToX0X(this Vector2 me) => new(me.X, 0, me.X);
    /// <summary>
    /// The source's Y lands in Z, so (2, 5) becomes (2, 0, 5). The way back is ToXZ; ToXY would
    /// give (2, 0).
    /// </summary>
    public static Vector3 ToX0Y(this Vector2 me) => new(me.X, 0, me.Y);
    public static Vector3 ToX00(this Vector2 me) => new(me.X, 0, 0);
    public static Vector3 ToX01(this Vector2 me) => new(me.X, 0, 1);
    public static Vector3 ToX1X(this Vector2 me) => new(me.X, 1, me.X);
    /// <summary>
    /// Lies one unit above the result of ToX0Y along the y axis: (2, 5) becomes (2, 1, 5).
    /// </summary>
    public static Vector3 ToX1Y(this Vector2 me) => new(me.X, 1, me.Y);
    public static Vector3 ToX10(this Vector2 me) => new(me.X, 1, 0);
    public static Vector3 ToX11(this Vector2 me) => new(me.X, 1, 1);

    public static Vector3 ToYXX(this Vector2 me) => new(me.Y, me.X, me.X);
    public static Vector3 ToYXY(this Vector2 me) => new(me.Y, me.X, me.Y);
    /// <summary>
    /// Swaps the axes, so (2, 5) becomes (5, 2, 0). ToYX swaps them back.
    /// </summary>
    public static Vector3 ToYX0(this Vector2 me) => new(me.Y, me.X, 0);
    public static Vector3 ToYX1(this Vector2 me) => new(me.Y, me.X, 1);
    public static Vector3 ToYYX(this Vector2 me) => new(me.Y, me.Y, me.X);
    public static Vector3 ToYYY(this Vector2 me) => new(me.Y, me.Y, me.Y);
    public static Vector3 ToYY0(this Vector2 me) => new(me.Y, me.Y, 0);
    public static Vector3 ToYY1(this Vector2 me) => new(me.Y, me.Y, 1);
    /// <summary>
    /// Swaps the axes on the plane y = 0, so (2, 5) becomes (5, 0, 2). ToZX restores the source.
    /// </summary>
    public static Vector3 ToY0X(this Vector2 me) => new(me.Y, 0, me.X);
    public static Vector3 ToY0Y(this Vector2 me) => new(me.Y, 0, me.Y);
    public static Vector3 ToY00(this Vector2 me) => new(me.Y, 0, 0);
    public static Vector3 ToY01(this Vector2 me) => new(me.Y, 0, 1);
    public static Vector3 ToY1X(this Vector2 me) => new(me.Y, 1, me.X);
    public static Vector3 ToY1Y(this Vector2 me) => new(me.Y, 1, me.Y);
    public static Vector3 ToY10(this Vector2 me) => new(me.Y, 1, 0);
    public static Vector3 ToY11(this Vector2 me) => new(me.Y, 1, 1);

    public static Vector3 To0XX(this Vector2 me) => new(0, me.X, me.X);
    /// <summary>
    /// Both axes move up one place, so (2, 5) becomes (0, 2, 5). ToYZ restores the source.
    /// </summary>
    public static Vector3 To0XY(this Vector2 me) => new(0, me.X, me.Y);
    public static Vector3 To0X0(this Vector2 me) => new(0, me.X, 0);
    public static Vector3 To0X1(this Vector2 me) => new(0, me.X, 1);
    /// <summary>
    /// Here (2, 5) becomes (0, 5, 2), which ToZY turns back into (2, 5).
    /// </summary>
    public static Vector3 To0YX(this Vector2 me) => new(0, me.Y, me.X);
    public static Vector3 To0YY(this Vector2 me) => new(0, me.Y, me.Y);
    public static Vector3 To0Y0(this Vector2 me) => new(0, me.Y, 0);
    public static Vector3 To0Y1(this Vector2 me) => new(0, me.Y, 1);
    public static Vector3 To00X(this Vector2 me) => new(0, 0, me.X);
    public static Vector3 To00Y(this Vector2 me) => new(0, 0, me.Y);
    /// <summary>
    /// Reads nothing from the source; the result is the same for any vector, as with the other
    /// names made only of digits.
    /// </summary>
    public static Vector3 To000(this Vector2 me) => new(0, 0, 0);
    public static Vector3 To001(this Vector2 me) => new(0, 0, 1);
    public static Vector3 To01X(this Vector2 me) => new(0, 1, me.X);
    public static Vector3 To01Y(this Vector2 me) => new(0, 1, me.Y);
    public static Vector3 To010(this Vector2 me) => new(0, 1, 0);
    public static Vector3 To011(this Vector2 me) => new(0, 1, 1);

    public static Vector3 To1XX(this Vector2 me) => new(1, me.X, me.X);
    /// <summary>
    /// Like To0XY but on the plane x = 1: (2, 5) becomes (1, 2, 5).
    /// </summary>
    public static Vector3 To1XY(this Vector2 me) => new(1, me.X, me.Y);
    public static Vector3 To1X0(this Vector2 me) => new(1, me.X, 0);
    public static Vector3 To1X1(this Vector2 me) => new(1, me.X, 1);
    public static Vector3 To1YX(this Vector2 me) => new(1, me.Y, me.X);
    public static Vector3 To1YY(this Vector2 me) => new(1, me.Y, me.Y);
    public static Vector3 To1Y0(this Vector2 me) => new(1, me.Y, 0);
    public static Vector3 To1Y1(this Vector2 me) => new(1, me.Y, 1);
    public static Vector3 To10X(this Vector2 me) => new(1, 0, me.X);
    public static Vector3 To10Y(this Vector2 me) => new(1, 0, me.Y);
    public static Vector3 To100(this Vector2 me) => new(1, 0, 0);
    public static Vector3 To101(this Vector2 me) => new(1, 0, 1);
    public static Vector3 To11X(this Vector2 me) => new(1, 1, me.X);
    public static Vector3 To11Y(this Vector2 me) => new(1, 1, me.Y);
    public static Vector3 To110(this Vector2 me) => new(1, 1, 0);
    public static Vector3 To111(this Vector2 me) => new(1, 1, 1);

    public static Vector2 ToXX(this Vector3 me) => new(me.X, me.X);
    /// <summary>
    /// Drops Z, so points that differ only in depth become equal: (2, 5, 7) and (2, 5, 9) both give
    /// (2, 5).
    /// </summary>
    public static Vector2 ToXY(this Vector3 me) => new(me.X, me.Y);
    /// <summary>
    /// Drops the height and moves Z into Y: (2, 5, 7) becomes (2, 7).
    /// </summary>
    public static Vector2 ToXZ(this Vector3 me) => new(me.X, me.Z);
    public static Vector2 ToX0(this Vector3 me) => new(me.X, 0);
    public static Vector2 ToX1(this Vector3 me) => new(me.X, 1);

    /// <summary>
    /// Drops Z and swaps the other two: (2, 5, 7) becomes (5, 2).
    /// </summary>
    public static Vector2 ToYX(this Vector3 me) => new(me.Y, me.X);
    public static Vector2 ToYY(this Vector3 me) => new(me.Y, me.Y);
    public static Vector2 ToYZ(this Vector3 me) => new(me.Y, me.Z);
    public static Vector2 ToY0(this Vector3 me) => new(me.Y, 0);
    public static Vector2 ToY1(this Vector3 me) => new(me.Y, 1);

    /// <summary>
    /// The mirror of ToXZ, with Z first: (2, 5, 7) becomes (7, 2).
    /// </summary>
    public static Vector2 ToZX(this Vector3 me) => new(me.Z, me.X);
    public static Vector2 ToZY(this Vector3 me) => new(me.Z, me.Y);
    public static Vector2 ToZZ(this Vector3 me) => new(me.Z, me.Z);
    public static Vector2 ToZ0(this Vector3 me) => new(me.Z, 0);
    public static Vector2 ToZ1(this Vector3 me) => new(me.Z, 1);

    /// <summary>
    /// Keeps one axis but moves it to the second place: (2, 5, 7) becomes (0, 2), where ToX0 gives
    /// (2, 0).
    /// </summary>
    public static Vector2 To0X(this Vector3 me) => new(0, me.X);
    public static Vector2 To0Y(this Vector3 me) => new(0, me.Y);
    public static Vector2 To0Z(this Vector3 me) => new(0, me.Z);
    public static Vector2 To00(this Vector3 me) => new(0, 0);
    public static Vector2 To01(this Vector3 me) => new(0, 1);

    /// <summary>
    /// The kept axis is again in second place, with 1 before it: (2, 5, 7) becomes (1, 2).
    /// </summary>
    public static Vector2 To1X(this Vector3 me) => new(1, me.X);
    public static Vector2 To1Y(this Vector3 me) => new(1, me.Y);
    public static Vector2 To1Z(this Vector3 me) => new(1, me.Z);
    public static Vector2 To10(this Vector3 me) => new(1, 0);
    public static Vector2 To11(this Vector3 me) => new(1, 1);
}
