/*
 * Tests the network for house ads alone, without the game, with the class itself standing in as
 * the presenter of ads. LoadAndShow writes the settings, connects the services, attaches a handler
 * to each callback, and loads and shows one ad. The callbacks write words into a list, and
 * ShowFullScreen keeps the playback so that a test can close it. Frames have to run in between, as
 * the network answers only then.
 */
using Zumbralo.Services;
using Zumbralo.Services.Ads;

namespace Zumbralo.Scenarios.Advertising;

public sealed class HouseAdNetworkTests : IAdPresenter, IDisposable
{
    private const string Unit = "unit";

    private readonly SimulatedHost host = new();
    private readonly DirectoryInfo services = Directory.CreateTempSubdirectory("zumbralo-ads-");
    private readonly List<string> heard = [];
    private AdPlayback? playback;

    /// <summary>
    /// Each pair closes an ad just before and just after its limit. A rewarded ad closes at 4.5 s
    /// too, only without the reward, while an interstitial ignores being closed at 2.5 s.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Rewarded, 4.5, "loaded displayed paid hidden")]
    [InlineData(AdFormat.Rewarded, 5.5, "loaded displayed paid reward hidden")]
    [InlineData(AdFormat.Interstitial, 2.5, "loaded displayed paid")]
    [InlineData(AdFormat.Interstitial, 3.5, "loaded displayed paid hidden")]
    public void ClosingAnAdOverAPausedGameDependsOnTheTimeWatched(AdFormat format, double seconds, string expected)
    {
        // With the game's time at a standstill, the time watched can only come from a clock that
        // the scale does not touch.
        Clock.TimeScale = 0f;
        // Settings that cannot be read leave the defaults in force, under which ads do fill.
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

    public void Dispose()
    {
        // The host goes first, so that nothing still runs on the folder when it is deleted.
        host.Dispose();
        services.Delete(recursive: true);
    }

    void IAdPresenter.ShowFullScreen(AdPlayback shown) => playback = shown;

    /// <summary>
    /// The tests use full-screen formats only, so a call to one of the other presenter methods
    /// fails the test.
    /// </summary>
    void IAdPresenter.ShowBanner(int creative, Action onClicked) => throw new NotSupportedException();

    void IAdPresenter.HideBanner() => throw new NotSupportedException();

    void IAdPresenter.ShowConsent(Action onAnswered) => throw new NotSupportedException();

    void IAdPresenter.ShowDebugger(IReadOnlyList<(string, string)> facts, Action onClosed) => throw new NotSupportedException();

    private void LoadAndShow(AdFormat format, string settings)
    {
        File.WriteAllText(Path.Join(services.FullName, "ads.json"), settings);
        OutsideServices.Connect(services.FullName);
        var network = new HouseAdNetwork(this, OutsideServices.Address + "ads.json");
        new SceneObject("Network") { network }.Spawn();
        var callbacks = network.Callbacks(format);
        callbacks.Loaded += _ => heard.Add("loaded");
        callbacks.LoadFailed += (_, _) => heard.Add("no-load");
        callbacks.Displayed += _ => heard.Add("displayed");
        callbacks.DisplayFailed += (_, _) => heard.Add("no-display");
        callbacks.RevenuePaid += (_, _) => heard.Add("paid");
        callbacks.ReceivedReward += (_, _, _) => heard.Add("reward");
        callbacks.Hidden += _ => heard.Add("hidden");
        network.Initialize();
        host.RunFrames(2);
        network.Load(format, Unit);
        // The result must not arrive inside the call to Load. It comes with the frames run next,
        // and the show follows whether or not the load succeeded.
        Assert.Empty(heard);
        host.RunFrames(2);
        (format == AdFormat.Rewarded ? network.ShowRewardedAd : (Action<string>)network.ShowInterstitial)(Unit);
    }
}
