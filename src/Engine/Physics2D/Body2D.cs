using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Zumbralo.Engine.Physics2D;

/// <summary>
/// A rigid body in the xy plane, made of the colliders on and under its object. It follows its transform when game
/// code moves that, and the transform follows it after each step.
/// </summary>
public sealed class Body2D : Component
{
    private const float SameAngle = 1e-4f;
    private const float SameSpotSquared = 1e-6f;
    private const float LargestAngle = 64f * MathF.Tau;

    private RevoluteJoint? axle;
    private float restAngle;
    private int seenVersion;
    private bool isCarried;

    public Body2D(BodyKind kind = BodyKind.Dynamic) => Kind = kind;

    /// <summary>A body that turns static loses its velocity.</summary>
    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            if (value == BodyKind.Static)
                (Velocity, AngularVelocity) = (Vector2.Zero, 0f);

            // The library can only make a body static while it is in a world.
            if (value != BodyKind.Static || Native.World is not null)
                ApplyKind();
            NeedsFitting = true;

            // The change drops its contacts; without new ones it would sink through what it rests on for a step.
            if (Native.World is not null)
                World2D.Current.NoteContactsStale();
        }
    }

    public BodyConstraints Constraints
    {
        get;
        set
        {
            field = value;
            NeedsFitting = true;
        }
    }

    /// <summary>Its centre of mass is its transform's position, whatever its colliders look like.</summary>
    public float Mass { get; init; } = 1f;

    /// <summary>Degrees that a body with a frozen position may turn from how its transform was last turned.</summary>
    public (float Min, float Max)? AngleLimits { get; init; }

    /// <summary>Bodies with the same number, other than 0, pass through each other.</summary>
    public byte PassGroup { get; init; }

    public float AngularDamping
    {
        init => Native.AngularDamping = value;
    }

    public bool IgnoresGravity
    {
        init => Native.IgnoreGravity = value;
    }

    public Vector2 Velocity
    {
        get => Native.LinearVelocity.ToNumerics();
        set => Native.LinearVelocity = value.ToAether();
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Native.AngularVelocity);
        set => Native.AngularVelocity = float.DegreesToRadians(value);
    }

    // Nothing sleeps: floors move and fields switch on without telling what rests there.
    internal Body Native { get; } = new() { SleepingAllowed = false };

    /// <summary>Its mass and its axle have to be set again before the next step.</summary>
    internal bool NeedsFitting { get; set; }

    /// <summary>Where it was when the latest step began.</summary>
    internal Vector2 StepStart { get; private set; }

    /// <summary>Its angle in radians when the current step began.</summary>
    internal float StepStartAngle { get; private set; }

    /// <summary>Pushes through the next physics step.</summary>
    public void AddForce(Vector2 force) => Native.ApplyForce(force.ToAether());

    /// <summary>Takes over what game code did to the transform since the last step.</summary>
    /// <param name="seconds">The length of the coming step.</param>
    internal void FollowTransform(World world, float seconds)
    {
        if (Native.World is null)
        {
            world.Add(Native);
            ApplyKind();
            Teleport();
        }
        else if (seenVersion != Transform.Version)
        {
            if (Kind == BodyKind.Kinematic)
                HeadForTransform(seconds);
            else
                Teleport();
        }

        if (NeedsFitting)
            Fit(world);
        (StepStart, StepStartAngle) = (Native.Position.ToNumerics(), Native.Rotation);
    }

    internal void MoveTransform()
    {
        if (isCarried)
            EndCarry();
        else if (Kind == BodyKind.Dynamic || Velocity != Vector2.Zero || Native.AngularVelocity != 0f)
            CopyToTransform();
    }

    protected override void OnEnabled()
    {
        World2D.Current.Add(this);
        foreach (var collider in SceneObject.FindAllInChildren<Collider2D>())
            World2D.Current.AttachLater(collider);
    }

    protected override void OnDisabled()
    {
        // The library can only take a fixture off a body that is still in its world.
        while (Native.FixtureList.Count > 0)
            ((Collider2D)Native.FixtureList[0].Tag).Detach();
        World2D.Current.Remove(this);
        Native.World?.Remove(Native);
        (axle, NeedsFitting) = (null, true);
    }

    private void ApplyKind() => Native.BodyType = Kind switch
    {
        BodyKind.Dynamic => BodyType.Dynamic,
        BodyKind.Kinematic => BodyType.Kinematic,
        _ => BodyType.Static,
    };

    private void Teleport()
    {
        var position = Transform.Position.XY().ToAether();
        var isTurned = MathF.Abs(TurnToTransform()) > SameAngle;
        if (isTurned)
            restAngle = Transform.PlanarAngle();
        Native.SetTransformIgnoreContacts(ref position, isTurned ? restAngle : Native.Rotation);
        World2D.Current.NoteContactsStale();
        seenVersion = Transform.Version;
        NeedsFitting |= axle is not null;
    }

    private void HeadForTransform(float seconds)
    {
        Velocity = (Transform.Position.XY() - Native.Position.ToNumerics()) / seconds;
        Native.AngularVelocity = TurnToTransform() / seconds;
        (isCarried, seenVersion) = (true, Transform.Version);
    }

    private void EndCarry()
    {
        (isCarried, Velocity, AngularVelocity) = (false, Vector2.Zero, 0f);

        // The solver caps how far a body goes in a step, so a leap can fall short.
        if (Vector2.DistanceSquared(Native.Position.ToNumerics(), Transform.Position.XY()) > SameSpotSquared)
            Teleport();
    }

    private void CopyToTransform()
    {
        // An angle that grew without end would lose its precision over hours of play.
        if (axle is null && MathF.Abs(Native.Rotation) > LargestAngle)
            Native.Rotation %= MathF.Tau;
        Transform.Position = Native.Position.ToNumerics().AtDepth(Transform.Position.Z);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vectors.Forward, Native.Rotation);
        seenVersion = Transform.Version;
    }

    /// <summary>In radians, the short way round.</summary>
    private float TurnToTransform() => MathF.IEEERemainder(Transform.PlanarAngle() - Native.Rotation, MathF.Tau);

    private void Fit(World world)
    {
        NeedsFitting = false;
        if (axle is not null)
            world.Remove(axle);
        axle = null;
        if (Kind != BodyKind.Dynamic)
            return;

        Native.FixedRotation = Constraints.HasFlag(BodyConstraints.FreezeRotation);
        Native.LocalCenter = default;
        Native.Mass = Mass;
        if (Native.FixedRotation)
            Native.AngularVelocity = 0f;
        else
            Native.Inertia = Mass * Reach() * Reach() / 2f;
        if (Constraints.HasFlag(BodyConstraints.FreezePosition))
            world.Add(axle = Axle());
    }

    // A disc of that radius is near enough to any wheel or ball.
    private float Reach() =>
        Native.FixtureList.Select(fixture => ((Collider2D)fixture.Tag).Reach).DefaultIfEmpty(1f).Max();

    private RevoluteJoint Axle() => new(World2D.Current.Ground, Native, Native.Position, useWorldCoordinates: true)
    {
        ReferenceAngle = restAngle,
        LimitEnabled = AngleLimits is not null,
        LowerLimit = float.DegreesToRadians(AngleLimits?.Min ?? 0f),
        UpperLimit = float.DegreesToRadians(AngleLimits?.Max ?? 0f),
    };
}
