using Kelmora;

namespace GameProject;

/// <summary>
/// Where the machine's clock and its motors meet. The clock of the shown machine runs at the speed multiplier, and
/// so does everything on it; a motor that took the multiplier once more would run at its square. So a motor's speed,
/// which carries the multiplier, is measured against the clock that it runs on: there it is what it is at rest, and
/// it reaches the player's eye twice as fast at twice the multiplier, through the clock alone.
/// </summary>
internal static class MotorSpeed
{
    // A clock that stands still moves nothing, whatever the speed against it.
    private const float SlowestClock = 1e-3f;

    /// <param name="speed">In game time.</param>
    public static float AgainstClockOf(Component motor, float speed) =>
        speed / Math.Max(motor.SceneObject.Timeline?.Rate ?? 1f, SlowestClock);
}
