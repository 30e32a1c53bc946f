using nkast.Aether.Physics2D.Dynamics;

namespace Zumbralo.Engine.Physics2D;

/// <summary>Compares the overlaps of one step with those of the step before, and tells the objects involved.</summary>
internal sealed class TriggerTracker
{
    private HashSet<(Collider2D A, Collider2D B)> current = [];
    private HashSet<(Collider2D A, Collider2D B)> previous = [];

    public void Deliver(World world)
    {
        (previous, current) = (current, previous);
        Gather(world);
        foreach (var pair in previous)
        {
            if (!current.Contains(pair))
                Tell<ITriggerExitHandler>(pair, static (handler, other) => handler.OnTriggerExited(other));
        }

        foreach (var pair in current)
        {
            // An earlier handler of this step may have taken one of the two out of play.
            // An overlap that ended that way before it was announced is forgotten, so that it has no exit either.
            var isInPlay = pair.A.IsRunning && pair.B.IsRunning;
            var isNew = !previous.Contains(pair);
            if (isInPlay && isNew)
                Tell<ITriggerEnterHandler>(pair, static (handler, other) => handler.OnTriggerEntered(other));
            else if (isInPlay)
                Tell<ITriggerStayHandler>(pair, static (handler, other) => handler.OnTriggerStayed(other));
            else if (isNew)
                current.Remove(pair);
        }
    }

    private static void Tell<T>((Collider2D A, Collider2D B) pair, Action<T, Collider2D> call)
    {
        pair.A.SceneObject.Notify(pair.B, call);
        pair.B.SceneObject.Notify(pair.A, call);
    }

    private void Gather(World world)
    {
        current.Clear();
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching || !(contact.FixtureA.IsSensor || contact.FixtureB.IsSensor))
                continue;

            var (a, b) = ((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag);
            current.Add(a.InstanceId < b.InstanceId ? (a, b) : (b, a));
        }
    }
}
