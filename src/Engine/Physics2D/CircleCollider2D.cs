/*
 * Supplies one circle as the body's shape, placed by the translation alone, since turning a circle
 * about its centre changes nothing.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Zumbralo.Engine.Physics2D;

/// <summary>Centred on its transform.</summary>
public sealed class CircleCollider2D(float radius) : Collider2D
{
    private protected override float Radius => radius;

    private protected override IEnumerable<CircleShape> Shapes(Matrix3x2 toBody) =>
        [new CircleShape(radius, density: 0f) { Position = toBody.Translation.ToAether() }];
}
