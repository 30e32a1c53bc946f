/*
 * Owns the library's world for 2D physics and steps it as one of the runtime's simulations.
 * Colliders wait in a queue and bodies in a list until a step, which attaches the colliders, has
 * the bodies follow their transforms, moves the world, has the bodies move their transforms and
 * delivers trigger events last. Overlap queries read the same world between steps.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Zumbralo.Engine.Physics2D;

/// <summary>The world of all 2D bodies.</summary>
public sealed class World2D : ISimulation
{
    private static readonly PerRun<World2D> Run = new(() => new World2D());

    private readonly World world;
    private readonly List<Body2D> bodies = [];
    private readonly Queue<Collider2D> unattached = new();
    private readonly TriggerTracker triggers = new();
    private bool areContactsStale;

    private World2D()
    {
        // One instance serves as broad phase and as listener target, because arming it in a step
        // must affect the pair update of that same step.
        var nearMisses = new NearMissFilter();
        world = new World(nearMisses) { Gravity = new Aether.Common.Vector2(0f, -9.81f) };
        world.Add(new StepListener(nearMisses.Arm));
        Ground = world.CreateBody();
        Runtime.Current.Simulations.Add(this);
    }

    public static Vector2 Gravity
    {
        get => Current.world.Gravity.ToNumerics();
        set => Current.world.Gravity = value.ToAether();
    }

    internal static World2D Current => Run.Value;

    /// <summary>What axles are fixed to.</summary>
    internal Body Ground { get; }

    /// <summary>The colliders, triggers included, that reached into a circle at the last physics step.</summary>
    public static List<Collider2D> OverlapCircle(Vector2 center, float radius)
    {
        var probe = new CircleShape(radius, density: 0f);
        var place = new Aether.Common.Transform(center.ToAether(), 0f);
        probe.ComputeAABB(out var box, ref place, 0);
        var found = new List<Collider2D>();
        Current.world.QueryAABB(fixture =>
        {
            var bodyPlace = fixture.Body.GetTransform();
            var collider = (Collider2D)fixture.Tag;
            // The query only compares bounding boxes, so the exact shapes are tested here.
            var overlaps = Collision.TestOverlap(probe, 0, fixture.Shape, 0, ref place, ref bodyPlace);
            // A collider may have several fixtures, such as the pieces of a concave polygon, but
            // is listed once.
            if (overlaps && !found.Contains(collider))
                found.Add(collider);
            // True keeps the query going to the next fixture.
            return true;
        }, ref box);
        return found;
    }

    Timeline? ISimulation.Timeline => Timeline.OfPhysics2D;

    void ISimulation.Step(float seconds)
    {
        // Attaching can create a static body, so it comes before the walk over the bodies.
        while (unattached.TryDequeue(out var collider))
            EngineLog.Guard(collider, static c => c.Attach());
        foreach (var body in bodies)
            body.FollowTransform(world, seconds);
        if (areContactsStale)
            FindNewContacts();

        world.Step(seconds);
        foreach (var body in bodies)
            body.MoveTransform();
        // Handlers may add or remove bodies, which would break a loop over the list, so this waits
        // until both loops are done.
        triggers.Deliver(world);
    }

    internal void Add(Body2D body) => bodies.Add(body);

    internal void Remove(Body2D body) => bodies.Remove(body);

    /// <summary>At the next step, by when whoever spawned the collider has finished placing it.</summary>
    internal void AttachLater(Collider2D collider) => unattached.Enqueue(collider);

    /// <summary>
    /// However often this is called between two steps, one search follows.
    /// </summary>
    internal void NoteContactsStale() => areContactsStale = true;

    // The library looks for new contacts whenever a body is set anywhere; once a step is enough.
    private void FindNewContacts()
    {
        areContactsStale = false;
        // The ground already lies at the origin; setting it there again only sets off the search.
        Ground.SetTransform(default(Aether.Common.Vector2), 0f);
    }
}
