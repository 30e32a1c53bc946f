/*
 * Drives HouseAdNetwork on a bare simulated host, with the test class itself as the presenter of
 * its ads. LoadAndShow notes each callback as a word in heard, so a test can compare the whole
 * sequence. The network reports in later frames, not inside the calls, so frames have to run
 * before heard is read.
 */
using Zumbralo.Services.Ads;

namespace Zumbralo.Scenarios;

public sealed class HouseAdNetworkTests : IAdPresenter, IDisposable
{
    private const string Unit = "unit";

    private readonly SimulatedHost host = new();
    private readonly List<string> heard = [];
    /// <summary>
    /// Handed over by the network when it shows a full-screen ad; stays null when the show fails.
    /// </summary>
    private AdPlayback? playback;

    /// <summary>
    /// Closing a rewarded ad at 4.5 s hides it without the reward, at 5.5 s with it. An
    /// interstitial ignores the attempt at 2.5 s and closes at 3.5 s.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Rewarded, 4.5, "loaded displayed paid hidden")]
    [InlineData(AdFormat.Rewarded, 5.5, "loaded displayed paid reward hidden")]
    [InlineData(AdFormat.Interstitial, 2.5, "loaded displayed paid")]
    [InlineData(AdFormat.Interstitial, 3.5, "loaded displayed paid hidden")]
    public void ClosingAnAdOverAPausedGameDependsOnTheTimeWatched(AdFormat format, double seconds, string expected)
    {
        // Ad time has to run on while the game's clock stands still.
        Clock.TimeScale = 0f;
        // Settings that are not JSON must still leave the network able to load and show.
        LoadAndShow(format, settings: "not json");
        host.Wait(seconds);
        playback!.Close();
        host.RunFrames(2);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void WithoutFillTheLoadFailsAndSoDoesTheShow()
    {
        LoadAndShow(AdFormat.Rewarded, """{"fill": false}""");
        host.RunFrames(2);
        Assert.Equal(["no-load", "no-display"], heard);
    }

    public void Dispose() => host.Dispose();

    void IAdPresenter.ShowFullScreen(AdPlayback shown) => playback = shown;

    /// <summary>
    /// A full-screen ad needs none of these, so a call to one fails the test.
    /// </summary>
    void IAdPresenter.ShowBanner(int creative, Action onClicked) => throw new NotSupportedException();

    void IAdPresenter.HideBanner() => throw new NotSupportedException();

    void IAdPresenter.ShowConsent(Action onAnswered) => throw new NotSupportedException();

    void IAdPresenter.ShowDebugger(IReadOnlyList<(string, string)> facts) => throw new NotSupportedException();

    private void LoadAndShow(AdFormat format, string settings)
    {
        var network = new SceneObject("Network").Spawn().Add(new HouseAdNetwork(this, done => done(settings)));
        var callbacks = network.Callbacks(format);
        callbacks.Loaded += _ => heard.Add("loaded");
        callbacks.LoadFailed += (_, _) => heard.Add("no-load");
        callbacks.Displayed += _ => heard.Add("displayed");
        callbacks.DisplayFailed += (_, _) => heard.Add("no-display");
        callbacks.RevenuePaid += (_, _) => heard.Add("paid");
        callbacks.ReceivedReward += (_, _, _) => heard.Add("reward");
        callbacks.Hidden += _ => heard.Add("hidden");
        network.Initialize();
        network.Load(format, Unit);
        // The settings arrive at once here, yet even so no result may be reported before a frame
        // has run.
        Assert.Empty(heard);
        host.RunFrames(2);
        (format == AdFormat.Rewarded ? network.ShowRewardedAd : (Action<string>)network.ShowInterstitial)(Unit);
    }
}
