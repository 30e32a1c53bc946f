using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zumbralo.Engine.Physics3D;

/// <summary>
/// A solid in its object's space, scale included. It belongs to the nearest <see cref="Body3D"/> on or above its
/// object; without one it is scenery, which stands wherever its transform is put.
/// </summary>
public abstract class Collider3D : Component
{
    private const float Thinnest = 1e-3f;

    private RigidBodyShape? shape;
    private Placement placement;
    private Vector3 size;
    private bool wasTrigger;

    public Vector3 Center { get; set; }

    /// <summary>Stops nothing, though rays still hit it.</summary>
    public bool IsTrigger { get; set; }

    internal Body3D? Body { get; private set; }

    /// <summary>Its middle in the unscaled space of its body.</summary>
    internal Vector3 Offset => placement.Position;

    /// <summary>The volume of the box around it, by which the colliders of one body share its mass.</summary>
    internal float Bulk => size.X * size.Y * size.Z;

    /// <summary>From its shape's axes to its object's.</summary>
    private protected virtual Quaternion Turn => Quaternion.Identity;

    /// <summary>Takes note of its body, place and size.</summary>
    /// <returns>Whether any of them differs from what the simulation has.</returns>
    internal bool Measure()
    {
        var body = FindBody(Transform);
        var frame = body is null ? Placement.Origin : Placement.Of(body.Transform);
        var newPlacement = new Placement(Transform.ToWorldPoint(Center), Transform.Rotation * Turn).RelativeTo(frame);
        var newSize = Vector3.Max(SizeAt(Vector3.Abs(Transform.WorldScale)), new Vector3(Thinnest));
        var isAlike = (body, newSize, IsTrigger) == (Body, size, wasTrigger) && newPlacement.IsNear(placement);
        if (shape is not null && isAlike)
            return false;

        Detach();
        (Body, placement, size, wasTrigger) = (body, newPlacement, newSize, IsTrigger);
        body?.Adopt(this);
        return true;
    }

    /// <param name="centerOfMass">Where the native body's origin lies in the space of <see cref="Offset"/>.</param>
    internal void Attach(RigidBody native, Vector3 centerOfMass)
    {
        RemoveShape();
        var turn = JMatrix.CreateFromQuaternion(Quaternion.Normalize(placement.Rotation).ToJitter());
        shape = new TransformedShape(CreateShape(size), (Offset - centerOfMass).ToJitter(), turn);
        World3D.Current.Owners.Add(shape, this);
        native.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    internal void Detach()
    {
        RemoveShape();
        Body?.Release(this);
        Body = null;
    }

    /// <summary>The size of the box around its shape, along the shape's axes.</summary>
    private protected abstract Vector3 SizeAt(Vector3 scale);

    private protected abstract RigidBodyShape CreateShape(Vector3 box);

    protected override void OnEnabled() => World3D.Current.Add(this);

    protected override void OnDisabled()
    {
        Detach();
        World3D.Current.Remove(this);
    }

    private static Body3D? FindBody(Transform? transform) => transform is null
        ? null
        : transform.SceneObject.Components.OfType<Body3D>().FirstOrDefault(body => body.IsRunning)
            ?? FindBody(transform.Parent);

    private void RemoveShape()
    {
        if (shape is null)
            return;

        shape.RigidBody!.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        World3D.Current.Owners.Remove(shape);
        shape = null;
    }
}
