namespace Kelmora;

public static partial class ActionManager
{
    public static Action<MovementStatus>? OnPlayerMovementStatusChanged { get; set; }
    public static Func<MovementStatus>? PlayerMovementStatus { get; set; }

    /// <summary>
    /// A scene with a <see cref="PlayerMovementController"/> has to answer this before its first frame.
    /// </summary>
    public static Func<Joystick>? ActiveJoystick { get; set; }
}
