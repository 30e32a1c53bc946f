/*
 * Keeps one Jitter world per run and the lists of bodies, colliders and joints that take part in
 * it. Both a step and a raycast first synchronize, which remeasures the colliders and then lets
 * the bodies catch up. A step goes on to prepare joints and bodies, advances the Jitter world, and
 * then lets the joints project before the bodies end their step. Owners leads from a Jitter shape
 * back to its collider for the ray and broad phase filters.
 */
using Jitter2;
using Jitter2.Collision;

namespace Zumbralo.Engine.Physics3D;

/// <summary>The world of all 3D bodies. It comes into being with the first body or collider.</summary>
public sealed class World3D : ISimulation, IBroadPhaseFilter
{
    // Chains of jointed limbs sag and tremble with fewer.
    private const int Substeps = 4;

    private static readonly PerRun<World3D?> Run = new(() => null);

    /// <summary>
    /// Each step is split into this many equal parts, so 0.02 seconds are solved as four times
    /// 0.005.
    /// </summary>
    private readonly World world = new() { SubstepCount = Substeps, SolveMode = SolveMode.Deterministic };
    private readonly List<Body3D> bodies = [];
    private readonly List<Collider3D> colliders = [];
    private readonly List<CharacterJoint> joints = [];

    private World3D()
    {
        world.BroadPhaseFilter = this;
        Runtime.Current.Simulations.Add(this);
        Runtime.Current.Owned.Push(world);
    }

    public static bool Exists => Run.Value is not null;

    internal static World3D Current => Run.Value ??= new World3D();

    /// <summary>
    /// Collider3D enters a shape here before adding it to a native body and takes it out only after
    /// removing it, because the filters use the indexer, which throws for an unknown shape.
    /// </summary>
    internal Dictionary<IDynamicTreeProxy, Collider3D> Owners { get; } = [];

    /// <summary>Finds the nearest collider on one of the layers, where its transform stands now.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, LayerMask layers)
    {
        hit = default;
        // Reads Run.Value instead of Current, so that a raycast does not create a world just to
        // find it empty.
        if (Run.Value is not { } current)
            return false;

        current.Synchronize(isStepping: false);
        if (!current.world.DynamicTree.RayCast(
            ray.Origin.ToJitter(), ray.Direction.ToJitter(), maxDistance,
            candidate => layers.Contains(current.Owners[candidate].SceneObject.Layer), post: null,
            out var shape, out var normal, out var distance))
        {
            return false;
        }

        hit = new RaycastHit(current.Owners[shape!], ray.PointAt(distance), normal.ToNumerics(), distance);
        return true;
    }

    Timeline? ISimulation.Timeline => null;

    void ISimulation.Step(float seconds)
    {
        Synchronize(isStepping: true);
        foreach (var joint in joints)
            joint.Synchronize(world);
        foreach (var body in bodies)
            body.BeginStep(seconds);

        world.Step(seconds, multiThread: false);
        foreach (var joint in joints)
            joint.Project();

        // Parents first, or moving one would carry off the children that have been placed already.
        foreach (var body in bodies.OrderBy(body => Depth(body.Transform)))
            body.EndStep();
    }

    /// <summary>
    /// False keeps the pair from colliding. That holds if either side is a trigger, or if a joint
    /// joins the two bodies.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (Owners[proxyA], Owners[proxyB]);
        return !a.IsTrigger && !b.IsTrigger && !joints.Exists(joint => joint.Joins(a.Body, b.Body));
    }

    internal void Add(Body3D body) => bodies.Add(body);

    internal void Add(Collider3D collider) => colliders.Add(collider);

    internal void Add(CharacterJoint joint) => joints.Add(joint);

    internal void Remove(Body3D body) => bodies.Remove(body);

    internal void Remove(CharacterJoint joint) => joints.Remove(joint);

    internal void Remove(Collider3D collider)
    {
        colliders.Remove(collider);
        WakeAll();
    }

    /// <summary>
    /// A root gives 0 and its grandchild 2.
    /// </summary>
    private static int Depth(Transform transform) => transform.Parent is { } parent ? Depth(parent) + 1 : 0;

    /// <summary>
    /// Colliders come before bodies, because Measure may move a collider from one body to another,
    /// and the bodies should see the outcome.
    /// </summary>
    private void Synchronize(bool isStepping)
    {
        foreach (var collider in colliders)
        {
            if (!collider.Measure())
                continue;

            // Without a body the placement was measured from the world's origin, so it goes onto
            // Jitter's fixed null body with no shift for a center of mass.
            if (collider.Body is null)
                collider.Attach(world.NullBody, Vector3.Zero);
            WakeAll();
        }

        foreach (var body in bodies)
            body.Synchronize(world, isStepping);
    }

    // What sleeps on a collider would hang in the air when that goes.
    private void WakeAll()
    {
        foreach (var body in bodies)
            body.Native?.SetActivationState(true);
    }
}
