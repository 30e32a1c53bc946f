/*
 * Turns the ring in two independent ways: each physics step eases the mesh towards the velocity,
 * while the setter's enter and exit calls start and stop a routine that eases the whole body's up
 * axis.
 */
namespace GameProject;

/// <summary>A ring that turns its opening the way it travels.</summary>
public sealed class TorusController : BallController, ITorus
{
    private const float TurningSpeed = 0.65f;
    private const float TravelPull = 0.3f;
    private const float FixerPull = 0.2f;

    public required Transform torusMesh;

    private Routine? rotationSetCR;

    public void OnRotationSetterInteractEnter(Vector3 rotation)
    {
        // Two routines with different directions would otherwise pull at the same axis.
        rotationSetCR?.Stop();
        rotationSetCR = StartRoutine(TurnUpTowards(rotation));
    }

    public void OnRotationSetterInteractExit() => rotationSetCR?.Stop();

    protected override void OnStart() => rb = SceneObject.Get<Body2D>();

    protected override void OnPhysicsStep()
    {
        // At low speed the mesh keeps its last facing, as a near-zero velocity gives no steady
        // direction.
        if (rb.Velocity.Length() > TurningSpeed)
            torusMesh.Forward = Vector3.Lerp(torusMesh.Forward, rb.Velocity.Normalized().AtDepth(), TravelPull);
    }

    private IEnumerator<Wait> TurnUpTowards(Vector3 direction)
    {
        // Ends only when the routine is stopped from outside.
        while (true)
        {
            Transform.Up = Vector3.Lerp(Transform.Up, direction, FixerPull);
            yield return Wait.PhysicsStep;
        }
    }
}
