using Jitter2.Collision.Shapes;

namespace Zumbralo.Engine.Physics3D;

public sealed class CapsuleCollider3D : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip. Below twice the radius, it is a sphere.</summary>
    public float Height { get; set; } = 2f;

    /// <summary>The local axis that it lies along: 0 for x, 1 for y, 2 for z.</summary>
    public int Direction { get; set; } = 1;

    private protected override Quaternion Turn =>
        Rotations.Between(Vectors.Up, Vector3.Zero.WithElement(Direction, 1f));

    private protected override Vector3 SizeAt(Vector3 scale)
    {
        var width = 2f * Radius * Math.Max(scale[(Direction + 1) % 3], scale[(Direction + 2) % 3]);
        return new Vector3(width, Math.Max(width, Height * scale[Direction]), width);
    }

    private protected override RigidBodyShape CreateShape(Vector3 box) =>
        box.Y > box.X ? new CapsuleShape(box.X / 2f, box.Y - box.X) : new SphereShape(box.X / 2f);
}
