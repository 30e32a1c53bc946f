namespace Zumbralo.Services;

/// <summary>A desktop has nothing to vibrate, so a pulse only reaches whoever listens for it.</summary>
public static class Haptics
{
    private static readonly PerRun<bool> Switch = new(() => true);
    private static readonly PerRun<Action<HapticPreset>?> Listeners = new(() => null);

    public static event Action<HapticPreset>? Played
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static bool IsEnabled
    {
        get => Switch.Value;
        set => Switch.Value = value;
    }

    public static void Play(HapticPreset preset)
    {
        if (IsEnabled)
            Listeners.Value?.Invoke(preset);
    }
}
