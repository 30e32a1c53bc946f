namespace Kelmora;

public sealed class PlayerMovementSettings : DataAsset
{
    /// <summary>World units a second.</summary>
    public float forwardSpeed;

    /// <summary>The runner's sideways speed for each unit that the finger is ahead.</summary>
    public float sensitivity;

    /// <summary>Applies to the joystick's character, not to the runner.</summary>
    public float speedMultiplier;

    /// <summary>The joystick has to be pushed further than this, of its full 1.</summary>
    public float movementThreshold;

    /// <summary>The share of the remaining turn that is made in each physics step.</summary>
    public float rotationLerp;

    public float rotateSpeed;

    /// <summary>The runner's lowest x and its highest.</summary>
    public Vector2 horizontalBounds;

    public float ForwardSpeed => forwardSpeed;
    public float Sensitivity => sensitivity;
    public float SpeedMultiplier => speedMultiplier;
    public float MovementThreshold => movementThreshold;
    public float RotateSpeed => rotateSpeed;
    public Vector2 HorizontalBounds { get => horizontalBounds; set => horizontalBounds = value; }
    public float RotationLerp { get => rotationLerp; set => rotationLerp = value; }
}
