namespace KelmoraExtension;

// A vector's components are numbered 0 for x, 1 for y and 2 for z. They are compared by size, whatever their sign,
// and a tie goes to the lower number.
public sealed partial class RagdollHelper
{
    public static void CalculateDirection(Vector3 point, out int direction, out float distance)
    {
        direction = LargestComponent(point);
        distance = point[direction];
    }

    /// <summary>The nearest of the six axis directions.</summary>
    public static Vector3 CalculateDirectionAxis(Vector3 point)
    {
        CalculateDirection(point, out var direction, out var distance);
        return Vector3.Zero.WithElement(direction, distance > 0f ? 1f : -1f);
    }

    /// <summary>Splits a direction into its part along a normal and the rest.</summary>
    public static void DecomposeVector(
        out Vector3 normalCompo, out Vector3 tangentCompo, Vector3 outwardDir, Vector3 outwardNormal)
    {
        var normal = outwardNormal.Normalized();
        normalCompo = normal * Vector3.Dot(outwardDir, normal);
        tangentCompo = outwardDir - normalCompo;
    }

    public static int SmallestComponent(Vector3 point) => Enumerable.Range(0, 3).MinBy(axis => Math.Abs(point[axis]));

    public static int LargestComponent(Vector3 point) => LargestFirst(point).First();

    public static int SecondLargestComponent(Vector3 point) => LargestFirst(point).ElementAt(1);

    private static IEnumerable<int> LargestFirst(Vector3 point) =>
        Enumerable.Range(0, 3).OrderByDescending(axis => Math.Abs(point[axis]));
}
