namespace Kelmora;

/// <summary>How the components of the start-up scene meet. Unlike the game's hub, it is never cleared.</summary>
public static class SDKActions
{
    private static readonly PerRun<Action?> LogoCompleted = new(() => null);
    private static readonly PerRun<Action?> ConnectionFailed = new(() => null);
    private static readonly PerRun<Action?> ConnectionSuccess = new(() => null);
    private static readonly PerRun<Action<string>?> Toast = new(() => null);

    public static Action? OnSDKLogoAnimationCompleted
    {
        get => LogoCompleted.Value;
        set => LogoCompleted.Value = value;
    }

    /// <summary>The first probe found no connection.</summary>
    public static Action? OnSDKNetworkConnectionFailed
    {
        get => ConnectionFailed.Value;
        set => ConnectionFailed.Value = value;
    }

    /// <summary>A retry got through.</summary>
    public static Action? OnSDKNetworkConnectionSuccess
    {
        get => ConnectionSuccess.Value;
        set => ConnectionSuccess.Value = value;
    }

    public static Action<string>? SDKToastMessage
    {
        get => Toast.Value;
        set => Toast.Value = value;
    }
}
