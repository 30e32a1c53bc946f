using Kelmora;

namespace GameProject;

public sealed class RotatingGear : GearController
{
    public RotateDirection rotateDirection = RotateDirection.Clockwise;

    /// <summary>A factor on the speed that all gears share.</summary>
    public float rotateSpeed = 1f;

    private Body2D rb = null!;

    protected override void OnStart()
    {
        base.OnStart();
        rb = SceneObject.Get<Body2D>();
    }

    /// <summary>On the machines' clock, which the speed multiplier drives.</summary>
    protected override void OnPhysicsStep() => rb.AngularVelocity = canWork
        ? rotateSpeed * (int)rotateDirection * (ActionManager.GearRotateSpeed?.Invoke() ?? 0f)
        : 0f;
}
