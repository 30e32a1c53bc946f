using nkast.Aether.Physics2D.Collision.Shapes;

namespace Zumbralo.Engine.Physics2D;

/// <summary>
/// A thick line with round ends and joins, the solid twin of <see cref="Graphics.Shape.Line"/>. Circles roll over
/// its joins without a bump. It is meant for circles: two lines pass through each other.
/// </summary>
public sealed class LineCollider2D(float thickness, params Vector2[] points) : Collider2D
{
    private protected override float Radius => points.Max(point => point.Length()) + thickness / 2f;

    private protected override IEnumerable<EdgeShape> Shapes(Matrix3x2 toBody)
    {
        var placed = Array.ConvertAll(points, point => Vector2.Transform(point, toBody).ToAether());
        return placed.Zip(placed.Skip(1), (from, to) => new EdgeShape(from, to) { Radius = thickness / 2f });
    }
}
