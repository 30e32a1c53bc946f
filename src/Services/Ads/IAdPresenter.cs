namespace Zumbralo.Services.Ads;

/// <summary>Draws what the <see cref="HouseAdNetwork"/> shows, above the game and in real time.</summary>
public interface IAdPresenter
{
    /// <summary>Covers the screen and takes all input until the playback is closed.</summary>
    void ShowFullScreen(AdPlayback playback);

    /// <summary>Replaces the banner on screen.</summary>
    /// <param name="creative">Counts up without end; the presenter takes its ads in turn.</param>
    void ShowBanner(int creative, Action onClicked);

    void HideBanner();

    void ShowConsent(Action onAnswered);

    void ShowDebugger(IReadOnlyList<(string Name, string Value)> facts, Action onClosed);
}
