/*
 * Makes a box from the absolute Size times the scale, so (-1, 2, 1) gives the same box as (1, 2,
 * 1).
 */
using Jitter2.Collision.Shapes;

namespace Zumbralo.Engine.Physics3D;

public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Vector3 SizeAt(Vector3 scale) => Vector3.Abs(Size) * scale;

    private protected override RigidBodyShape CreateShape(Vector3 box) => new BoxShape(box.ToJitter());
}
