/*
 * Turns an outline into convex polygon shapes in its body's coordinates, cutting it up when it is
 * concave or has more corners than the library allows in one shape.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Zumbralo.Engine.Physics2D;

/// <summary>Any outline that does not cross itself, wound either way.</summary>
public class PolygonCollider2D(params Vector2[] corners) : Collider2D
{
    /// <summary>
    /// The farthest corner decides: one at (3, 4) gives at least 5.
    /// </summary>
    private protected override float Radius => corners.Max(corner => corner.Length());

    private protected override IEnumerable<PolygonShape> Shapes(Matrix3x2 toBody)
    {
        var outline = new Vertices(corners.Select(corner => Vector2.Transform(corner, toBody).ToAether()));
        // The convexity test and the partition below both count on counter-clockwise corners.
        outline.ForceCounterClockWise();
        var pieces = outline.Count <= Aether.Settings.MaxPolygonVertices && outline.IsConvex()
            ? [outline]
            : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit);
        return pieces.Select(piece => new PolygonShape(piece, density: 0f));
    }
}
