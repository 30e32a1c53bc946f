namespace Kelmora;

/// <summary>
/// Opens the bar's tutorial with the first countdown on a device, and takes the hold that
/// <see cref="CoffeeBreakLoadingBar.OnTutorialFocusButtonClicked"/> releases.
/// </summary>
public sealed class AdBreakTutorialStarter : Component
{
    public required CoffeeBreakLoadingBar bar;

    protected override void OnCreated()
    {
        if (RemoteManager.Instance.CoffeeBreakLoadingBarStatus && !PrefManager.IsInterPlayed)
            ActionManager.OnInterstitialListenerStarted += Open;
    }

    private void Open(int countdownSeconds)
    {
        ActionManager.OnInterstitialListenerStarted -= Open;
        ActionManager.ChangeTimeScaleStatus?.Invoke(true);
        bar.tutorialGO.SetActive(true);
        bar.PointAtBar();
    }
}
