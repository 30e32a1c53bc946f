namespace Kelmora;

/// <summary>The device classes, worked out from the screen each time they are asked for.</summary>
public sealed class SystemControlManager : ScriptableBase
{
    private const float TabletInches = 6.5f;

    /// <summary>The managers root's asset.</summary>
    public static SystemControlManager Instance =>
        KelmoraManagers.Instance.SystemControlManager
        ?? throw new InvalidOperationException("No device-class asset is filed.");

    public bool IsIpad => CheckIsIpad();

    /// <summary>False for a 16:9 screen alone; tablets count as tall too.</summary>
    public bool AboveIphone8 => CheckAboveIphone8();

    public bool CheckIsIpad() =>
        Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height) < 2
        && DeviceDiagonalSizeInInches() > TabletInches;

    public bool CheckAboveIphone8() => (double)Screen.Height / Screen.Width is <= 1.7f or >= 1.8f;

    public float DeviceDiagonalSizeInInches() => (Screen.Size / Screen.Dpi).Length();

    /// <summary>The value for this device's class.</summary>
    public T Pick<T>(T lowPhone, T highPhone, T tablet) => IsIpad ? tablet : AboveIphone8 ? highPhone : lowPhone;
}
