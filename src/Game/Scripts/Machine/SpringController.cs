/*
 * Each physics step steers the tip's velocity towards a pull that grows with its distance from the
 * target, and each frame then corrects its position across the rail. The rail is fixed by where
 * this object stood at start.
 */
namespace GameProject;

/// <summary>Pulls a tip towards its target, and holds it on its rail.</summary>
public class SpringController : Component, IPartObject
{
    /// <summary>Of a step of game time; a shorter step takes its share.</summary>
    private const float Response = 0.05f;
    private const float PlayBelow = 0.1f;
    private const float PlayAbove = 0.2f;

    public required Body2D springRb;
    public required Transform target;
    public required float pushForce;
    public SpringDirection springDirection = SpringDirection.Horizontal;

    private Vector3 defaultPos;

    public virtual void SetGhost()
    {
    }

    public virtual void Activate() => springRb.Constraints = BodyConstraints.FreezeRotation;

    protected override void OnStart() => defaultPos = Transform.Position;

    protected override void OnFrame()
    {
        var tip = springRb.Transform.Position;
        // Horizontal lets y stray from 0.1 below to 0.2 above the start; vertical pins x exactly.
        var held = springDirection == SpringDirection.Horizontal
            ? tip with { Y = Math.Clamp(tip.Y, defaultPos.Y - PlayBelow, defaultPos.Y + PlayAbove) }
            : tip with { X = defaultPos.X };
        if (held != tip)
            springRb.Transform.Position = held;
    }

    protected override void OnPhysicsStep()
    {
        var pull = (target.Position - springRb.Transform.Position).XY() * pushForce;
        // A full step closes 5% of the gap between velocity and pull, a half step 2.5%.
        springRb.Velocity += (pull - springRb.Velocity) * (Response * Clock.StepDeltaTime / Clock.PhysicsStep);
    }
}
