/*
 * Places an object in a tree of transforms and turns local placement into world placement on
 * demand. Local position, rotation and scale are what is stored; setters of world values convert
 * through the parent and end in those. A change passes through Change to Invalidate, which marks
 * the cached matrix stale down the tree, and the next read of LocalToWorld or Version rebuilds it
 * with Recompute, parents first. World rotation and scale are not cached but composed up the
 * parent chain at each read. SetParent moves a branch and then tells its components.
 */
namespace Zumbralo.Engine.Scenes;

/// <summary>Where an object stands: x right, y up, z away from the camera, angles in degrees.</summary>
public class Transform : Component
{
    private readonly List<Transform> children = [];
    private Matrix4x4 localToWorld;
    private bool isStale = true;
    /// <summary>
    /// Goes up by one per Recompute, not per change: three moves between two reads add one. Compare
    /// it for difference only.
    /// </summary>
    private int version;

    /// <summary>
    /// Null both for a root of the scene and for a transform that is in no scene; Relink tells them
    /// apart by IsSceneRoot.
    /// </summary>
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public Transform Root => Parent?.Root ?? this;

    public virtual Vector3 LocalPosition { get; set => Change(ref field, value); }
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>
    /// The angles are not stored but worked out from the quaternion, so they may read back as other
    /// angles of the same rotation.
    /// </summary>
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        // The right-hand rotation applies first: the object's own turn, then its parent's.
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Parent?.ToLocalRotation(value) ?? value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of all scales up to the root, rotations aside.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>
    /// Setting it derives the rotation from the given direction alone, so the previous turn about
    /// that axis is lost.
    /// </summary>
    public Vector3 Right
    {
        get => Vector3.Transform(Vectors.Right, Rotation);
        set => Rotation = Rotations.Between(Vectors.Right, value);
    }

    public Vector3 Up
    {
        get => Vector3.Transform(Vectors.Up, Rotation);
        set => Rotation = Rotations.Between(Vectors.Up, value);
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vectors.Forward, Rotation);
        set => Rotation = Rotations.Look(value, Vectors.Up);
    }

    /// <summary>
    /// The reference points at the cache itself, so one that is held changes with a later rebuild;
    /// copy the matrix to keep a snapshot.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
                Recompute();
            return ref localToWorld;
        }
    }

    /// <summary>Changes whenever the world placement may have.</summary>
    internal int Version
    {
        get
        {
            // The count moves only in Recompute, so without this a reader of Version alone would
            // miss a change.
            if (isStale)
                Recompute();
            return version;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <returns>Zero while the transform is scaled to nothing.</returns>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Rotation alone: neither position nor scale has a say.</summary>
    public Vector3 ToWorldDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <inheritdoc cref="ToWorldDirection"/>
    public Vector3 ToLocalDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Turns about one of its own axes.</summary>
    public void Rotate(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.About(axis, degrees));

    public void LookAt(Vector3 point, Vector3? up = null) =>
        Rotation = Rotations.Look(point - Position, up ?? Vectors.Up);

    /// <param name="parent">Null for the root of the scene.</param>
    /// <param name="keepWorldPlacement">Otherwise the local placement is kept.</param>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
            return;
        // A cycle would leave the walks up to Root and down the children without an end.
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{SceneObject.Name}' cannot be put under itself.");

        // Read before Relink, because these are computed through the old parent.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Relink(parent);
        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, ToLocalScale(scale));

        // Comes after the placement is settled, so that components see the final one.
        AnnounceAncestry();
        SceneObject.RefreshActivity();
    }

    /// <summary>Whether it is the given transform or one of its descendants.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// Leaves the cached matrix as it was; Relink invalidates it once the new parent is set.
    /// </summary>
    internal void Unlink()
    {
        Parent?.children.Remove(this);
        Parent = null;
        if (SceneObject.IsSceneRoot)
            Scene.RemoveRoot(SceneObject);
    }

    private protected void Change<T>(ref T property, T value) where T : IEquatable<T>
    {
        // An equal value leaves the cache and Version untouched.
        if (property.Equals(value))
            return;

        property = value;
        Invalidate();
    }

    private void Relink(Transform? parent)
    {
        // Asked before Unlink, which cuts the way to the old root or takes this object off the
        // scene's roots.
        var wasInScene = Root.SceneObject.IsSceneRoot;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && wasInScene)
            Scene.AddRoot(SceneObject);
        Invalidate();
    }

    private Quaternion ToLocalRotation(Quaternion world) => Quaternion.Inverse(Rotation) * world;

    /// <summary>
    /// World scale 2 under a parent of world scale 4 gives 0.5. A parent scale of zero gives
    /// infinity or NaN, and the present local scale stays.
    /// </summary>
    private Vector3 ToLocalScale(Vector3 worldScale)
    {
        var scale = worldScale / (Parent?.WorldScale ?? Vector3.One);
        return float.IsFinite(scale.LengthSquared()) ? scale : LocalScale;
    }

    private void AnnounceAncestry()
    {
        SceneObject.ForgetTimeline();
        for (var i = 0; i < SceneObject.Components.Count; i++)
            SceneObject.Components[i].OnAncestryChanged();
        foreach (var child in children)
            child.AnnounceAncestry();
    }

    private void Invalidate()
    {
        // The descendants of a stale transform are stale already.
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private void Recompute()
    {
        // Row vectors apply the left factor first: scale, rotation, position, then the parent.
        // Local x 3 under an unrotated parent at x 10 with scale 2 lands at x 16.
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        // Reading the parent's matrix refreshes it too, so a fresh transform has only fresh
        // ancestors; Invalidate relies on this to stop early.
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        isStale = false;
        version++;
    }
}
