/*
 * Reads the joystick in each physics step and turns it into a velocity, a facing and a movement
 * status. OnStart collects the camera and joystick and throws if either is absent, so the steps
 * can use them unchecked. The status goes out in two ways through ActionManager: as a function to
 * ask and as an event on change.
 */
using KelmoraExtension;

namespace Kelmora;

/// <summary>Walks a body over the ground plane by the joystick, whose up is the way that the camera faces.</summary>
public sealed class PlayerMovementController : Component
{
    private const float MaxAngularVelocity = 30f;

    public required PlayerMovementSettings movementSettings;

    private Transform _mainCamera = null!;
    private Body3D body = null!;
    private GameManager gameManager = null!;
    private Joystick joystick = null!;
    private MovementStatus playerMovementStatus;
    private bool isMoving;

    protected override void OnCreated()
    {
        body = SceneObject.Get<Body3D>();
        body.MaxAngularVelocity = MaxAngularVelocity;
    }

    protected override void OnStart()
    {
        gameManager = GameManager.Instance;
        _mainCamera = CameraMovement.Instance?.Transform ?? throw Lacks("follow camera");
        joystick = ActionManager.ActiveJoystick?.Invoke() ?? throw Lacks("joystick");
        ActionManager.PlayerMovementStatus = () => playerMovementStatus;

        static InvalidOperationException Lacks(string what) => new($"The player's scene has no {what}.");
    }

    protected override void OnFrame() => Transform.SetPosY(0f);

    protected override void OnPhysicsStep()
    {
        if (!gameManager.ExecuteGame)
        {
            // Multiplying by the up vector clears x and z and keeps y, so falling goes on while
            // the game is halted.
            body.Velocity *= Vectors.Up;
            SetStatus(MovementStatus.Idle);
            return;
        }

        isMoving = joystick.Direction.Length() > movementSettings.MovementThreshold;
        SetStatus(isMoving ? MovementStatus.Running : MovementStatus.Idle);
        if (isMoving)
            Move(ToGround(joystick.Direction));
        else
            body.StopMovement();
    }

    private void SetStatus(MovementStatus status)
    {
        // Listeners hear of changes only, and the first Idle is no change.
        if (status == playerMovementStatus)
            return;

        playerMovementStatus = status;
        ActionManager.OnPlayerMovementStatusChanged?.Invoke(status);
    }

    private Vector3 ToGround(Vector2 push)
    {
        // The camera's forward is flattened first, so its tilt does not count. With the camera
        // facing +x, a push of (0, 1) becomes a walk along +x.
        var heading = Vectors.SignedAngle(Vectors.Forward, _mainCamera.Forward.SetYNoRef(0f), Vectors.Up);
        // Normalizing drops the strength of the push: past the threshold, the speed is the same.
        return Vector3.Transform(new Vector3(push.X, 0f, push.Y), Rotations.About(Vectors.Up, heading)).Normalized();
    }

    private void Move(Vector3 direction)
    {
        body.Velocity = direction * movementSettings.ForwardSpeed * movementSettings.SpeedMultiplier;
        var facing = Rotations.Look(body.Velocity, Vectors.Up);
        var share = Scalars.Clamp01(movementSettings.RotationLerp);
        // With a share of 0.25, a remaining turn of 80 degrees shrinks to 60 in one step.
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facing, share);
        // Keeps only the turn about the vertical, so the body stays upright.
        Transform.LocalEulerAngles *= Vectors.Up;
    }
}
