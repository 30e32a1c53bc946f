/*
 * Polls the playback each frame, moving the bar smoothly but touching the text and close button
 * only when the whole second changes.
 */
using Zumbralo.Services.Ads;

namespace Zumbralo.Content.HouseAds;

/// <summary>Keeps an ad's countdown and close button up to date, and takes the ad away once it is closed.</summary>
internal sealed class AdPlaybackDisplay(AdPlayback playback, Label status, Image progress, SceneObject closeButton)
    : Component
{
    /// <summary>
    /// No countdown at or above zero rounds to -1, so the first refresh fills in everything.
    /// </summary>
    private int shownSeconds = -1;

    protected override void OnCreated() => Refresh();

    protected override void OnFrame()
    {
        if (playback.IsClosed)
            SceneObject.Destroy();
        else
            Refresh();
    }

    private void Refresh()
    {
        progress.FillAmount = 1f - playback.SecondsLeft / playback.Length;
        // Rounds up, so 4.2 seconds left shows 5, and 0 appears only once time is up.
        var seconds = (int)MathF.Ceiling(playback.SecondsLeft);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        closeButton.SetActive(playback.CanClose);
        status.Text = (playback.IsRewarded, playback.IsWatched) switch
        {
            (true, true) => "Reward earned!",
            (true, false) => $"Ad · Reward in {seconds}",
            (false, true) => "Thanks for watching",
            (false, false) => $"Ad · Close in {seconds}",
        };
    }
}
