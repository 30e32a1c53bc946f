using nkast.Aether.Physics2D.Collision.Shapes;

namespace Zumbralo.Engine.Physics2D;

public sealed class CircleCollider2D(float radius, Vector2 center = default) : Collider2D
{
    private protected override float Radius => center.Length() + radius;

    private protected override IEnumerable<CircleShape> Shapes(Matrix3x2 toBody) =>
        [new CircleShape(radius, density: 0f) { Position = Vector2.Transform(center, toBody).ToAether() }];
}
