public static partial class BezierCurveExt
{
    /// <summary>
    /// Three equal control points in a row put the curve on that point, since (P + 4P + P) / 6 = P.
    /// </summary>
    private const int RepeatsPerEnd = 2;
    private const int Repeats = 2 * RepeatsPerEnd;

    public static BSpline CreateBSpline(params Transform[] points)
    {
        if (points.Length == 0)
            return new BSpline();

        var count = points.Length + Repeats;
        var spline = new BSpline { positions = new Vector3[count], times = new float[KnotsFor(points)], count = count };
        Fill(spline.positions, spline.times, points);
        return spline;
    }

    /// <summary>Refills and returns the spline if it was made for as many points; else makes a new one.</summary>
    public static BSpline UpdateBSpline(this BSpline? bSpline, params Transform[] points)
    {
        var count = points.Length + Repeats;
        // The arrays are public and can be swapped, so their lengths are checked along with count.
        if (bSpline is not { positions: { } positions, times: { } times }
            || bSpline.count != count || positions.Length != count || times.Length != KnotsFor(points))
        {
            return CreateBSpline(points);
        }

        Fill(positions, times, points);
        return bSpline;
    }

    /// <summary>The parameter is clamped to [0, 1]. A spline of fewer than two points gives zero.</summary>
    public static Vector3 GetBSplinePoint(this BSpline bSpline, float tValue)
    {
        if (bSpline is not { count: >= LinearPoints + Repeats, positions: { } positions, times: { } times })
            return Vector3.Zero;

        // The index of the last knot, and also of the first of the three closing copies.
        var last = bSpline.count - 1 - RepeatsPerEnd;
        if (tValue <= times[0])
            return positions[0];
        if (tValue >= times[last])
            return positions[last];

        // The end test above keeps k from passing last. With 3 points the knots are 0, 0.25, 0.5,
        // 0.75 and 1, so 0.6 gives k = 3 and u = 0.4 over the controls P0, P1, P2, P2.
        var k = 1;
        while (tValue > times[k])
            k++;
        var u = (tValue - times[k - 1]) / (times[k] - times[k - 1]);
        return Segment(positions[k - 1], positions[k], positions[k + 1], positions[k + 2], u);
    }

    /// <summary>
    /// n points make n + 4 controls, so n + 1 groups of four neighbours, which need n + 2 knots.
    /// </summary>
    private static int KnotsFor(Transform[] points) => points.Length + RepeatsPerEnd;

    private static void Fill(Vector3[] positions, float[] times, Transform[] points)
    {
        // For 3 points the indices read are 0, 0, 0, 1, 2, 2, 2.
        for (var i = 0; i < positions.Length; i++)
            positions[i] = points[Math.Clamp(i - RepeatsPerEnd, 0, points.Length - 1)].Position;

        var step = 1f / (times.Length - 1);
        times[0] = 0;
        for (var i = 1; i < times.Length; i++)
            times[i] = times[i - 1] + step;
        // The summed steps may miss 1 by rounding.
        times[^1] = 1;
    }

    /// <summary>
    /// At u = 1 this comes to (q1 + 4 * q2 + q3) / 6, the value of the next segment at u = 0, so
    /// the pieces join.
    /// </summary>
    private static Vector3 Segment(Vector3 q0, Vector3 q1, Vector3 q2, Vector3 q3, float u) =>
        (q0 + 4 * q1 + q2 + u * 3 * (q2 - q0) + u * u * 3 * (q0 - 2 * q1 + q2) + u * u * u * (q3 - q0 + 3 * (q1 - q2)))
        / 6;
}
