namespace Kelmora;

public sealed class SDKLogoAnimationEventHandler : Component
{
    /// <summary>For the logo's clip to call at its end.</summary>
    public void OnLogoAnimationCompleted() => SDKActions.OnSDKLogoAnimationCompleted?.Invoke();
}
