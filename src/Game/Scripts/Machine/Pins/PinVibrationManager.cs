using Kelmora;
using Zumbralo.Services;

namespace GameProject;

/// <summary>Turns the clatter on the pins into an occasional haptic pulse.</summary>
public sealed class PinVibrationManager : Component
{
    /// <summary>Seconds of game time.</summary>
    public float vibrationCooldown = 0.75f;

    private bool canVibrate = true;

    protected override void OnStart() => ActionManager.OnPinVibrated += Vibrate;

    private void Vibrate()
    {
        if (!canVibrate)
            return;

        Haptics.Play(HapticPreset.SoftImpact);
        canVibrate = false;
        Run.After(vibrationCooldown, () => canVibrate = true);
    }
}
