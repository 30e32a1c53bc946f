/*
 * Splits the runner's work between frames and physics steps. OnFrame keeps x within the bounds,
 * lets the origin trail after the finger and reads the touch, which leaves the sideways speed in
 * diff. OnPhysicsStep then applies diff and the forward speed to the body. Both depend on the game
 * manager's ExecuteGame, without which the body keeps only its vertical speed.
 */
using KelmoraExtension;

namespace Kelmora;

/// <summary>
/// Runs a body forward and steers it by a finger. The point that the finger is measured from trails after it, so
/// the runner goes sideways only for as long as the finger moves.
/// </summary>
public sealed class PlayerRunnerMovementController : Component
{
    private const float CatchUpPerFrame = 0.1f;

    public required PlayerMovementSettings movementSettings;
    public float fastModeSpeedMultiplier = 3f;

    private Camera ortho = null!;
    /// <summary>
    /// Sideways speed is taken from its x. It holds between touches' updates until MouseHold
    /// replaces it or MouseUp clears it.
    /// </summary>
    private Vector3 diff;
    private Vector3 firstPos;
    private Vector3 mousePos;
    private Body3D body = null!;
    private GameManager gameManager = null!;
    private Touch? touch;
    private bool fastMode;

    /// <summary>Steers by the mouse button, in place of <see cref="MobileInputControl"/>.</summary>
    public void EditorInputControl()
    {
        if (Pointer.WentDown)
            MouseDown(Pointer.Position);
        else if (Pointer.IsDown)
            MouseHold(Pointer.Position);
        else if (Pointer.WentUp)
            MouseUp();
    }

    protected override void OnCreated() => body = SceneObject.Get<Body3D>();

    protected override void OnStart()
    {
        gameManager = GameManager.Instance;
        ortho = ObjectManager.Instance?.OrthoCamera
            ?? throw new InvalidOperationException("The runner's scene has no object manager.");
    }

    protected override void OnFrame()
    {
        // The bounds are applied even while the game is halted, because this comes before the
        // check.
        var (x, bounds) = (Transform.Position.X, movementSettings.HorizontalBounds);
        x.Clamp(bounds.X, bounds.Y);
        Transform.SetPosX(x);
        if (!gameManager.ExecuteGame)
            return;

        // The origin moves before the new touch is read. With the finger still and 1 unit ahead,
        // the gap goes to 0.9, then 0.81, so the steering fades out.
        firstPos = Vector3.Lerp(firstPos, mousePos, CatchUpPerFrame);
        MobileInputControl();
        // Each press of the key flips the mode, which stays until the next press.
        fastMode ^= Keyboard.WentDown(Key.T);
    }

    protected override void OnPhysicsStep()
    {
        var speed = movementSettings.ForwardSpeed * (fastMode ? fastModeSpeedMultiplier : 1f);
        // While running, y is left to physics and only x and z are overwritten.
        body.Velocity = gameManager.ExecuteGame
            ? body.Velocity with { X = diff.X, Z = speed }
            : body.Velocity * Vectors.Up;
    }

    private void MobileInputControl()
    {
        touch = Pointer.Touch;
        switch (touch)
        {
            case (var position, TouchPhase.Began):
                MouseDown(position);
                break;
            case (var position, TouchPhase.Moved or TouchPhase.Stationary):
                MouseHold(position);
                break;
            case (_, TouchPhase.Ended):
                MouseUp();
                break;
        }
    }

    /// <summary>
    /// Both points start at the finger, so a new touch has no gap and does not jerk the runner
    /// sideways.
    /// </summary>
    private void MouseDown(Vector2 inputPos) => firstPos = mousePos = ortho.ScreenToWorld(inputPos.AtDepth());

    private void MouseHold(Vector2 inputPos)
    {
        mousePos = ortho.ScreenToWorld(inputPos.AtDepth());
        // A finger 0.5 units ahead at a sensitivity of 4 gives a sideways speed of 2.
        diff = (mousePos - firstPos) * movementSettings.Sensitivity;
    }

    private void MouseUp() => diff = Vector3.Zero;
}
