/*
 * Gives the ad scenarios a prepared setup, a running game and shared steps such as restarting or
 * watching an ad. A test may adjust Setup first; Open or Play then adds the remote values and
 * creates Game, which is null until that point. The steps work through buttons on the screen and
 * check that the game is paused while an ad shows.
 */
using Kelmora;
using Zumbralo.Services;
using Zumbralo.Services.Ads;

namespace Zumbralo.Scenarios.Advertising;

/// <summary>A player past the tutorial, whom nothing but ads interrupts.</summary>
public abstract class AdScenario : IDisposable
{
    protected const string FirstCountdown = "interstitial_time_first";
    protected const string LaterCountdown = "interstitial_time";

    /// <summary>Seconds from the opening of the game scene until an ad of every format has loaded.</summary>
    protected const int AdsLoaded = 5;

    /// <summary>The shortest countdown to a break that the remote values may set.</summary>
    protected const int SoonestBreak = 40;

    /// <summary>
    /// Property initialisers run first, so Setup exists here. A Setup assigned later by a subclass
    /// doesn't get this removal.
    /// </summary>
    protected AdScenario() => Setup.Remote.Remove(RemoteManager.INTERSTITIAL_ACTIVE);

    protected GameSetup Setup { get; set; } = new GameSetup().PastTutorial().Undisturbed();

    protected GameRun Game { get; private set; } = null!;

    protected static bool IsPaused => Clock.TimeScale == 0f;

    public void Dispose()
    {
        // Game is still null if a test fails before opening it.
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static AdCallbacks Network(AdFormat format) => OutsideServices.Current.Ads.Callbacks(format);

    protected void Open(params (string Key, object Value)[] remote)
    {
        // Written before the run is created from Setup; a key given twice keeps its last value.
        foreach (var (key, value) in remote)
            Setup.Remote[key] = value;
        Game = new GameRun(Setup);
    }

    protected virtual void Play(params (string Key, object Value)[] remote)
    {
        Open(remote);
        Game.Tap("PlayButton");
    }

    protected void Restart()
    {
        Game.Tap("SettingsButton", thenWait: 0.6);
        Game.Tap("RestartButton", thenWait: 0.1);
        Game.Tap("PlayButton", thenWait: 0.6);
    }

    protected void WatchVideo(string button, bool toTheEnd = true)
    {
        // 5.5 seconds lets the video finish, while 1 second closes it early.
        Game.Tap(button, thenWait: toTheEnd ? 5.5 : 1);
        Assert.True(IsPaused);
        Game.Tap("AdCloseButton", thenWait: 0.2);
    }

    protected void WatchInterstitial()
    {
        // Nothing is tapped to start this ad, so the step waits until the game shows it by itself.
        Game.WaitFor("AdCloseButton");
        Assert.True(IsPaused);
        Game.Tap("AdCloseButton");
    }

    protected int CountEvents(string name) => Game.Events("analytics").Count(entry => entry.Name == name);

    /// <summary>
    /// Gives the ad formats in the order of the events, so a test can compare both sequence and
    /// number.
    /// </summary>
    protected string[] Impressions(string name = "ad_impression") =>
        [.. Game.Events().Where(entry => entry.Name == name).Select(entry => entry["ad_format"]!)];
}
