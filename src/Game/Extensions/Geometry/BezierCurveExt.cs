using Kelmora;

/// <summary>
/// Curves through the world positions of transforms, read at each call. A Bezier's parameter is not clamped. With
/// too few points the members that yield or take a position log and give zero or change nothing; the others fail.
/// </summary>
public static partial class BezierCurveExt
{
    private const int LinearPoints = 2;
    private const int QuadraticPoints = 3;
    private const int CubicPoints = 4;

    public static Vector3 GetLinearBezierPoint(float tValue, params Transform[] points) =>
        HasEnough(points, LinearPoints) ? PointOn(points, 0, LinearPoints, tValue) : Vector3.Zero;

    public static Vector3 GetQuadraticBezierPoint(float tValue, params Transform[] points) =>
        HasEnough(points, QuadraticPoints) ? PointOn(points, 0, QuadraticPoints, tValue) : Vector3.Zero;

    public static Vector3 GetCubicBezierPoint(float tValue, params Transform[] points) =>
        HasEnough(points, CubicPoints) ? PointOn(points, 0, CubicPoints, tValue) : Vector3.Zero;

    /// <summary>The derivative, not a unit vector.</summary>
    public static Vector3 GetQuadraticDirection(float tValue, params Transform[] points) =>
        Tangent(points, QuadraticPoints, tValue);

    /// <inheritdoc cref="GetQuadraticDirection"/>
    public static Vector3 GetCubicDirection(float tValue, params Transform[] points) =>
        Tangent(points, CubicPoints, tValue);

    /// <summary>With <paramref name="setLookAt"/> the transform faces the end point.</summary>
    public static void SetLinearBezier(
        this Transform myTransform, float tValue, bool setLookAt, params Transform[] points)
    {
        if (!HasEnough(points, LinearPoints, "Linear points"))
            return;

        myTransform.Position = GetLinearBezierPoint(tValue, points);
        if (setLookAt)
            Face(myTransform, points[1].Position - myTransform.Position);
    }

    /// <summary>With <paramref name="setLookAt"/> the transform faces along the curve.</summary>
    public static void SetQuadraticBezier(
        this Transform myTransform, float tValue, bool setLookAt, params Transform[] points)
    {
        if (HasEnough(points, QuadraticPoints, "Quadratic points"))
            Place(myTransform, points, QuadraticPoints, tValue, setLookAt);
    }

    /// <inheritdoc cref="SetQuadraticBezier"/>
    public static void SetCubicBezier(
        this Transform myTransform, float tValue, bool setLookAt, params Transform[] points)
    {
        if (HasEnough(points, CubicPoints))
            Place(myTransform, points, CubicPoints, tValue, setLookAt);
    }

    public static void SetQuadraticBezierDirection(
        this Transform myTransform, float tValue, params Transform[] points) =>
        Face(myTransform, GetQuadraticDirection(tValue, points));

    public static void SetCubicBezierDirection(this Transform myTransform, float tValue, params Transform[] points) =>
        Face(myTransform, GetCubicDirection(tValue, points));

    private static bool HasEnough(Transform[] points, int needed, string subject = "Points")
    {
        if (points.Length < needed)
            Log.ErrorMessage($"{subject} array cannot be less than {needed}");
        return points.Length >= needed;
    }

    private static void Place(Transform subject, Transform[] points, int count, float t, bool faceAlong)
    {
        subject.Position = PointOn(points, 0, count, t);
        if (faceAlong)
            Face(subject, Tangent(points, count, t));
    }

    // Where the curve stands still there is no way to face, and the transform keeps the one it has.
    private static void Face(Transform subject, Vector3 direction)
    {
        if (direction.Normalized() != Vector3.Zero)
            subject.Rotation = Rotations.Look(direction, Vectors.Up);
    }

    // A Bezier curve is the blend of the two curves that lack its last and its first point.
    private static Vector3 PointOn(Transform[] points, int first, int count, float t) => count == 1
        ? points[first].Position
        : Vector3.Lerp(PointOn(points, first, count - 1, t), PointOn(points, first + 1, count - 1, t), t);

    private static Vector3 Tangent(Transform[] points, int count, float t) =>
        (count - 1) * (PointOn(points, 1, count - 1, t) - PointOn(points, 0, count - 1, t));
}
