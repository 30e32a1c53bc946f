namespace GameProject;

/// <summary>A ball that spins as though it rolled.</summary>
public sealed class BeadController : BallController
{
    private const float DegreesPerUnit = -500f;

    protected override void OnPhysicsStep()
    {
        if (isBodyDynamic)
            rb.AngularVelocity = DegreesPerUnit * rb.Velocity.X;
    }
}
