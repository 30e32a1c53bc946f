namespace Zumbralo.Content.Toys.Workshop;

/// <summary>Swings a pivoted body back to the way it was built, as a weight under its axle would.</summary>
internal sealed class Counterweight(Body2D body) : Component
{
    private const float Stiffness = 40f;
    private const float Damping = 3f;

    protected override void OnPhysicsStep()
    {
        var tilt = Transform.Right.XY().Heading();
        body.AngularVelocity -= (tilt * Stiffness + body.AngularVelocity * Damping) * Clock.StepDeltaTime;
    }
}
