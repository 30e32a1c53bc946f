using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Shape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Zumbralo.Engine.Physics2D;

/// <summary>
/// After moving the bodies, the library searches every contact for a time of impact, and each search makes garbage.
/// Most are of a ball that only rolled on or passed near something static, or near a wheel or lift that the motor
/// turns. This switches those off for the search, which changes no outcome: the library switches a contact on again
/// at the next step, and when its ball is deflected.
/// </summary>
/// <remarks>It is a broad phase because nothing else is called between the move and the search.</remarks>
internal sealed class NearMissFilter : DynamicTreeBroadPhase, IBroadPhase
{
    /// <summary>The search takes nothing shallower than 2.75 slops for an impact.</summary>
    private const float HarmlessOverlap = 2f * Aether.Settings.LinearSlop;

    private World? movingWorld;

    /// <summary>Call it when the bodies of a step are about to move.</summary>
    public void Arm(World world) => movingWorld = world;

    void IBroadPhase<FixtureProxy>.UpdatePairs(BroadphaseDelegate callback)
    {
        UpdatePairs(callback);
        if (movingWorld?.ContactList is not { } contacts)
            return;

        movingWorld = null;
        for (var contact = contacts.Next; contact != contacts; contact = contact.Next)
        {
            if (MayBeSearched(contact) is var (still, moving) && IsNearMiss(still, moving))
                contact.Enabled = false;
        }
    }

    /// <summary>
    /// The library searches only a contact of a body that moves freely with one that does not, and none with a
    /// trigger; the filter need not look at the others, which are most of them.
    /// </summary>
    /// <returns>The one that does not move freely, and the other; null when the contact is never searched.</returns>
    private static (Fixture Still, Fixture Moving)? MayBeSearched(Contact contact)
    {
        var (a, b) = (contact.FixtureA, contact.FixtureB);
        if (a.IsSensor || b.IsSensor || !contact.Enabled)
            return null;

        var (isAFree, isBFree) = (a.Body.BodyType == BodyType.Dynamic, b.Body.BodyType == BodyType.Dynamic);
        return isAFree == isBFree ? null : isAFree ? (b, a) : (a, b);
    }

    /// <param name="still">Static, or kinematic: moved by the motor, not by what it meets.</param>
    private static bool IsNearMiss(Fixture still, Fixture moving)
    {
        if (moving.Shape is not CircleShape { Position: { X: 0f, Y: 0f } })
            return false;

        // Seen from the shape, where the ball began the step and where it ended it.
        var (from, turn) = StartSeenFrom(still, ((Collider2D)moving.Tag).Body!.StepStart);
        var to = still.Body.GetLocalPoint(moving.Body.Position).ToNumerics();

        // On its way the ball cannot have come nearer than by heading straight for the shape and straight away again,
        // but for the bend that the shape's turning puts in that way: within twice the arc of the farther end.
        var bend = 2f * Math.Max(from.Length(), to.Length()) * turn;
        var nearest = (Distance(still.Shape, from) + Distance(still.Shape, to) - Vector2.Distance(from, to)) / 2f - bend;
        return nearest > still.Shape.Radius + moving.Shape.Radius - HarmlessOverlap;
    }

    /// <returns>The point in the shape's own coordinates at the start of the step, and how far it has turned since.</returns>
    private static (Vector2 Point, float Turn) StartSeenFrom(Fixture still, Vector2 point)
    {
        if (still.Body.BodyType != BodyType.Kinematic || ((Collider2D)still.Tag).Body is not { } body)
            return (still.Body.GetLocalPoint(point.ToAether()).ToNumerics(), 0f);

        var local = Vector2.Transform(point - body.StepStart, Matrix3x2.CreateRotation(-body.StepStartAngle));
        return (local, MathF.Abs(still.Body.Rotation - body.StepStartAngle));
    }

    /// <summary>To the shape's centre, middle line or outline, which its radius surrounds.</summary>
    private static float Distance(Shape shape, Vector2 point) => shape switch
    {
        CircleShape circle => Vector2.Distance(circle.Position.ToNumerics(), point),
        EdgeShape edge => Distance(edge.Vertex1.ToNumerics(), edge.Vertex2.ToNumerics(), point),
        PolygonShape polygon => Distance(polygon.Vertices, point),
        _ => 0f,
    };

    private static float Distance(Aether.Common.Vertices outline, Vector2 point)
    {
        var least = float.PositiveInfinity;
        for (var i = 0; i < outline.Count; i++)
            least = Math.Min(least, Distance(outline[i].ToNumerics(), outline.NextVertex(i).ToNumerics(), point));
        return least;
    }

    private static float Distance(Vector2 start, Vector2 end, Vector2 point)
    {
        var share = Vector2.Dot(point - start, end - start) / Vector2.DistanceSquared(start, end);
        return Vector2.Distance(point, Vector2.Lerp(start, end, Math.Clamp(share, 0f, 1f)));
    }
}
