/*
 * Builds a polyline once, with the running length at each point, so that PointAt can turn a share
 * of the total length into a position. TransformTweens.TweenPath creates it when the tween begins
 * and then asks for a point at each eased amount.
 */
namespace Zumbralo.Engine.Tweening;

/// <summary>A path cut into straight pieces, so that it can be walked at an even speed.</summary>
internal sealed class TweenPath
{
    private const float SamePoint = 1e-3f;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public TweenPath(Vector3 start, IReadOnlyList<Vector3> waypoints, PathKind kind, int resolution)
    {
        // A first waypoint within 0.001 of the start takes its place, which avoids a near-zero
        // first piece.
        var beginsAtStart = waypoints.Count > 0 && Coincide(start, waypoints[0]);
        Vector3[] corners = beginsAtStart ? [.. waypoints] : [start, .. waypoints];
        points = kind == PathKind.CatmullRom && corners.Length > 2 ? Smooth(corners, resolution) : corners;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public Vector3 PointAt(float fraction)
    {
        // Clamping holds an ease that overshoots at the ends of the path.
        var distance = Scalars.Clamp01(fraction) * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return points[found];

        // The first entry is 0 and the last is the total, so a miss lies between two entries and
        // next - 1 is valid.
        var next = ~found;
        var along = Scalars.InverseLerp(distances[next - 1], distances[next], distance);
        return Vector3.Lerp(points[next - 1], points[next], along);
    }

    private static bool Coincide(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < SamePoint;

    private static Vector3[] Smooth(Vector3[] corners, int resolution)
    {
        var guides = WithOuterGuides(corners);
        var smooth = new Vector3[(corners.Length - 1) * resolution + 1];
        for (var i = 0; i < smooth.Length - 1; i++)
        {
            // With resolution 10, i = 13 gives k = 1 and t = 0.3, between corners 1 and 2, since
            // guides sit one place later.
            var (k, step) = Math.DivRem(i, resolution);
            smooth[i] = CatmullRom(guides[k], guides[k + 1], guides[k + 2], guides[k + 3], (float)step / resolution);
        }

        // Set directly, because k would run past the last four guides here.
        smooth[^1] = corners[^1];
        return smooth;
    }

    // The curve needs a point beyond each end: a closed path wraps round, and an open one runs straight on.
    private static Vector3[] WithOuterGuides(Vector3[] corners) => Coincide(corners[0], corners[^1])
        ? [corners[^2], .. corners, corners[1]]
        : [2f * corners[0] - corners[1], .. corners, 2f * corners[^1] - corners[^2]];

    /// <summary>
    /// Gives b at t = 0 and c at t = 1; a and d only shape the bend.
    /// </summary>
    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
}
