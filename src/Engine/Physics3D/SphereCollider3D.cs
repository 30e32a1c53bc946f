using Jitter2.Collision.Shapes;

namespace Zumbralo.Engine.Physics3D;

/// <summary>It stays round under an uneven scale, and follows the largest axis.</summary>
public sealed class SphereCollider3D : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    private protected override Vector3 SizeAt(Vector3 scale) =>
        new(2f * Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));

    private protected override RigidBodyShape CreateShape(Vector3 box) => new SphereShape(box.X / 2f);
}
