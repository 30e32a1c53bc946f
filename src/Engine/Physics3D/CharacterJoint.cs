using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Zumbralo.Engine.Physics3D;

/// <summary>
/// A ball joint with limits, such as a hip or a knee, between the body on its object and another; the two never
/// collide. Limits are degrees from the pose in which the joint was created, and hold only once they are reached.
/// </summary>
public sealed class CharacterJoint : Component
{
    // The solver needs a cone with some width in both directions.
    private const float NarrowestSwing = 3f;
    private const float ProjectionDistance = 0.1f;

    private readonly List<Constraint> constraints = [];
    private (Body3D? Body, int Fitting, int ConnectedFitting) built;
    private Placement rest;

    public required Body3D ConnectedBody { get; init; }

    /// <summary>The point that it turns about, in its object's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The twist axis, in its object's space. Twist is the connected body's turn as seen from there.</summary>
    public Vector3 Axis { get; init; } = Vectors.Right;

    /// <summary>What the first swing turns about, in its object's space. The second is about the third axis.</summary>
    public Vector3 SwingAxis { get; init; } = Vectors.Up;

    public float LowTwistLimit { get; init; }
    public float HighTwistLimit { get; init; }

    /// <summary>To either side.</summary>
    public float Swing1Limit { get; init; }

    /// <inheritdoc cref="Swing1Limit"/>
    public float Swing2Limit { get; init; }

    /// <summary>Puts its body back on the anchor whenever a step has torn the two visibly apart.</summary>
    public bool UsesProjection { get; init; }

    internal bool Joins(Body3D? a, Body3D? b) =>
        constraints.Count > 0 && ((a, b) == (built.Body, ConnectedBody) || (b, a) == (built.Body, ConnectedBody));

    internal void Synchronize(World world)
    {
        var body = SceneObject.Components.OfType<Body3D>().FirstOrDefault(candidate => candidate.Native is not null);
        if (body is null || ConnectedBody.Native is null)
        {
            Release();
        }
        else if (built != (body, body.Fitting, ConnectedBody.Fitting))
        {
            Release();
            Build(world, body);
        }
    }

    internal void Project()
    {
        if (!UsesProjection || built.Body is not { IsKinematic: false } body || constraints[0] is not BallSocket socket)
            return;

        var gap = socket.Anchor2 - socket.Anchor1;
        if (gap.Length() > ProjectionDistance)
            body.Native!.Position += gap;
    }

    protected override void OnCreated() =>
        rest = Placement.Of(Transform).RelativeTo(Placement.Of(ConnectedBody.Transform));

    protected override void OnEnabled() => World3D.Current.Add(this);

    protected override void OnDisabled()
    {
        Release();
        World3D.Current.Remove(this);
    }

    // The library takes the pose that it finds for zero, so the body is stood in its rest pose for a moment.
    private void Build(World world, Body3D body)
    {
        var (actual, frame) = (body.Simulated, ConnectedBody.Simulated);
        var pose = body.Simulated = new Placement(frame.ToWorld(rest.Position), frame.Rotation * rest.Rotation);
        Create<BallSocket>(world, body.Native!).Initialize(pose.ToWorld(Anchor * Transform.WorldScale).ToJitter());
        Limit(world, body.Native!, pose.Rotation);
        body.Simulated = actual;
        built = (body, body.Fitting, ConnectedBody.Fitting);
    }

    private void Limit(World world, RigidBody native, Quaternion rotation)
    {
        var axis = Vector3.Transform(Axis, rotation).ToJitter();
        var twist = AngularLimit.FromDegree(LowTwistLimit, HighTwistLimit);
        if (Swing1Limit == 0f && Swing2Limit == 0f)
        {
            Create<HingeAngle>(world, native).Initialize(axis, twist);
            return;
        }

        // A swing about one axis tilts the twist axis along the other.
        Create<TwistAngle>(world, native).Initialize(axis, axis, twist);
        Create<EllipticalConeLimit>(world, native).Initialize(
            axis, Vector3.Transform(SwingAxis, rotation).ToJitter(), Cone(Swing2Limit), Cone(Swing1Limit));

        static AngularLimit Cone(float degrees) => AngularLimit.FromDegree(0f, Math.Max(degrees, NarrowestSwing));
    }

    private T Create<T>(World world, RigidBody native) where T : Constraint, new()
    {
        var constraint = world.CreateConstraint<T>(native, ConnectedBody.Native!);
        constraints.Add(constraint);
        return constraint;
    }

    // Those of a body that has left the world went with it.
    private void Release()
    {
        foreach (var constraint in constraints.Where(constraint => constraint.IsValid))
            constraint.Body1.World.Remove(constraint);
        constraints.Clear();
        built = default;
    }
}
