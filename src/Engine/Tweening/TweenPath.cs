namespace Zumbralo.Engine.Tweening;

/// <summary>A path cut into straight pieces, so that it can be walked at an even speed.</summary>
internal sealed class TweenPath
{
    private const float SamePoint = 1e-3f;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public TweenPath(Vector3 start, IReadOnlyList<Vector3> waypoints, PathKind kind, int resolution)
    {
        Vector3[] corners = waypoints.Count > 0 && Coincide(start, waypoints[0]) ? [.. waypoints] : [start, .. waypoints];
        points = kind == PathKind.CatmullRom && corners.Length > 2 ? Smooth(corners, resolution) : corners;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public Vector3 PointAt(float fraction)
    {
        var distance = Scalars.Clamp01(fraction) * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return points[found];

        var next = ~found;
        var along = Scalars.InverseLerp(distances[next - 1], distances[next], distance);
        return Vector3.Lerp(points[next - 1], points[next], along);
    }

    private static bool Coincide(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < SamePoint;

    private static Vector3[] Smooth(Vector3[] corners, int resolution)
    {
        Vector3[] c = Coincide(corners[0], corners[^1])
            ? [corners[^2], .. corners, corners[1]]
            : [2f * corners[0] - corners[1], .. corners, 2f * corners[^1] - corners[^2]];
        var smooth = new Vector3[(corners.Length - 1) * resolution + 1];
        for (var i = 0; i < smooth.Length - 1; i++)
        {
            var (k, step) = Math.DivRem(i, resolution);
            smooth[i] = CatmullRom(c[k], c[k + 1], c[k + 2], c[k + 3], (float)step / resolution);
        }

        smooth[^1] = corners[^1];
        return smooth;
    }

    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
}
