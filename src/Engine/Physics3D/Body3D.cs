using Jitter2;
using Jitter2.Dynamics;

namespace Zumbralo.Engine.Physics3D;

/// <summary>
/// A rigid body made of the colliders on and under its object. It follows its transform when game code moves that,
/// and the transform follows it after each step.
/// </summary>
public sealed class Body3D : Component
{
    private const float Friction = 0.6f;

    private readonly List<Collider3D> colliders = [];
    private Vector3 centerOfMass;
    private Vector3 push;
    private int seenVersion;
    private bool needsFitting;

    /// <exception cref="ArgumentOutOfRangeException">It is not above zero.</exception>
    public float Mass
    {
        get;
        set => Refit(out field, value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value)));
    } = 1f;

    /// <summary>Goes where its transform is put and nowhere else, shoving other bodies aside.</summary>
    public bool IsKinematic { get; set => Refit(out field, value); }

    public BodyConstraints3D Constraints { get; set => Refit(out field, value); }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 7f;

    /// <summary>Null until the simulation has taken it in, and while it is not running.</summary>
    internal RigidBody? Native { get; private set; }

    /// <summary>Rises whenever its centre of mass may have moved, which joints have to know.</summary>
    internal int Fitting { get; private set; }

    /// <summary>Where the simulation has its transform.</summary>
    internal Placement Simulated
    {
        get
        {
            var rotation = Native!.Orientation.ToNumerics();
            return new Placement(Native.Position.ToNumerics() - Vector3.Transform(centerOfMass, rotation), rotation);
        }
        set
        {
            Native!.Position = value.ToWorld(centerOfMass).ToJitter();
            Native.Orientation = Quaternion.Normalize(value.Rotation).ToJitter();
        }
    }

    /// <summary>Takes effect in the next physics step.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => push += mode switch
    {
        ForceMode.Force => force * Clock.PhysicsStep / Mass,
        ForceMode.Acceleration => force * Clock.PhysicsStep,
        ForceMode.Impulse => force / Mass,
        _ => force,
    };

    internal void Adopt(Collider3D collider)
    {
        colliders.Add(collider);
        needsFitting = true;
    }

    internal void Release(Collider3D collider) => needsFitting |= colliders.Remove(collider);

    /// <summary>Takes over what game code did to its settings, its colliders and its transform.</summary>
    /// <param name="isStepping">A step follows, in which a kinematic body can travel instead of leaping.</param>
    internal void Synchronize(World world, bool isStepping)
    {
        if (Native is null || needsFitting)
            Fit(Native ??= world.CreateRigidBody());
        else if (seenVersion == Transform.Version || (IsKinematic && isStepping))
            return;

        Simulated = Placement.Of(Transform);
        Native.SetActivationState(true);
        NoteTransform();
    }

    internal void BeginStep(float seconds)
    {
        var (velocity, spin) = IsKinematic ? MotionToTransform(seconds) : (Velocity + push, LimitedSpin());
        push = Vector3.Zero;

        // Setting them wakes the body, and one that is at rest should be left to sleep.
        if (velocity != Native!.Velocity.ToNumerics())
            Native.Velocity = velocity.ToJitter();
        if (spin != Native.AngularVelocity.ToNumerics())
            Native.AngularVelocity = spin.ToJitter();
    }

    internal void EndStep()
    {
        if (IsKinematic)
        {
            (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            if (seenVersion != Transform.Version)
                Simulated = Placement.Of(Transform);
        }
        else
        {
            // The library leaves a sleeping body the last trace of speed that it had.
            (Velocity, AngularVelocity) = Native!.IsActive
                ? (Native.Velocity.ToNumerics(), Native.AngularVelocity.ToNumerics())
                : default;
            (Transform.Position, Transform.Rotation) = Simulated;
        }

        NoteTransform();
    }

    protected override void OnEnabled() => World3D.Current.Add(this);

    protected override void OnDisabled()
    {
        while (colliders is [.., var last])
            last.Detach();
        World3D.Current.Remove(this);
        Native?.World.Remove(Native);
        Native = null;
    }

    private void NoteTransform() => seenVersion = Transform.Version;

    private void Refit<T>(out T setting, T value) => (setting, needsFitting) = (value, true);

    private void Fit(RigidBody native)
    {
        centerOfMass = colliders.Aggregate(Vector3.Zero, (sum, collider) => sum + collider.Offset * collider.Bulk)
            / colliders.Select(collider => collider.Bulk).DefaultIfEmpty(1f).Sum();
        foreach (var collider in colliders)
            collider.Attach(native, centerOfMass);

        native.SetMassInertia(Mass);
        native.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        native.AllowedMotion = (IsKinematic ? BodyConstraints3D.None : Constraints).ToAllowedMotion();
        native.Friction = Friction;
        needsFitting = false;
        Fitting++;
    }

    private Vector3 LimitedSpin() => AngularVelocity.Length() > MaxAngularVelocity
        ? AngularVelocity.Normalized() * MaxAngularVelocity
        : AngularVelocity;

    private (Vector3 Velocity, Vector3 Spin) MotionToTransform(float seconds)
    {
        if (seenVersion == Transform.Version)
            return default;

        var goal = Placement.Of(Transform);
        var turn = goal.Rotation * Quaternion.Inverse(Simulated.Rotation);

        // Twice a quaternion's vector part is its rotation vector, near enough for the turn of one step.
        var radians = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2f, turn.W);
        return ((goal.ToWorld(centerOfMass) - Native!.Position.ToNumerics()) / seconds, radians / seconds);
    }
}
