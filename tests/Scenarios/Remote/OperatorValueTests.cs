/*
 * Runs the game with remote values that lie beyond or at the edge of what it accepts and checks
 * what a player then meets. A test fills the Remote settings, starts a GameRun in the shared
 * field, taps PlayButton and lets simulated time pass before it reads the clock, the dial or the
 * texts. BreaksIn300Seconds runs twice in one test, so it ends the earlier run before it starts
 * its own. Dispose ends the last one.
 */
using Kelmora;
using Zumbralo.Playtest;
using static Kelmora.RemoteManager;

namespace Zumbralo.Scenarios.Remote;

/// <summary>Remote values beyond their ranges, as an operator plausibly sets them, met by a new player.</summary>
public sealed class OperatorValueTests : IDisposable
{
    /// <summary>A usual way to say "never".</summary>
    private const int Never = 999_999;

    /// <summary>
    /// Null until a test starts its run. xUnit makes a new instance for each test, so no run passes
    /// from one test to another.
    /// </summary>
    private GameRun? game;

    private static List<OfferType> Running => ActionManager.ActiveOffers!();

    public void Dispose() => game?.Dispose();

    [Fact]
    public void NeverIsTheLongestWaitAndNothingPausesPlay()
    {
        // Each 999,999 set here is above the range. The assertion at the end reads three of them
        // back as 86,400, so a value too high is cut to the top and does not fall back to its
        // default.
        game = new GameRun(new GameSetup
        {
            Remote =
            {
                [INTERSTITIAL_ACTIVE] = false, [RATE_US_REQUEST] = Never,
                [NEW_OFFER_FUNNEL_COOLDOWN_FIRST] = Never, [NEW_OFFER_FUNNEL_COOLDOWN_LOOP] = Never,
                [OFFER_FIRST_ACTIVATION_COOLDOWN] = Never, [OFFER_ACTIVATION_COOLDOWN] = Never,
            },
        });
        game.Tap("PlayButton");
        var pausedFrames = 0;
        // Looks at the time scale after each frame of 300 seconds, because a pause that begins and
        // ends in between would not show at the end.
        for (var frame = 0; frame < SimulatedHost.FramesIn(300); frame++)
        {
            game.Host.RunFrames();
            pausedFrames += Clock.TimeScale == 0f ? 1 : 0;
        }

        Assert.Equal(0, pausedFrames);
        var remote = RemoteManager.Instance;
        Assert.Equal(
            (86_400, 86_400, 86_400),
            (remote.RateUsRequest, remote.NewOfferFunnelCooldownFirst, remote.OfferActivationCooldown));
    }

    /// <summary>Breaks closed as soon as they can be, from a fresh install with ads on.</summary>
    [Fact]
    public void ACountdownBelowTheShortestBreaksAsOftenAsTheShortest()
    {
        // A countdown of 30 must give as many breaks as 40, which shows that 30 is raised to 40
        // and not replaced by some other default.
        Assert.Equal(BreaksIn300Seconds(40), BreaksIn300Seconds(30));
    }

    /// <summary>The dial counts the offer down from the time that the list gives it, to its end.</summary>
    [Fact]
    public void AnOfferOf900SecondsRunsItsTimeOnTheDial()
    {
        const int FirstOffer = 20;
        var setup = new GameSetup().PastTutorial().Undisturbed();
        // The middle part of the entry is the running time: 900 here is the 900 that the dial
        // shows first.
        setup.Remote[OFFER_DATA_FUNNEL] = "autotap_900_true";
        setup.Remote[NEW_OFFER_FUNNEL] = "rw_autotap";
        setup.Remote[NEW_OFFER_FUNNEL_COOLDOWN_FIRST] = FirstOffer;
        game = new GameRun(setup);
        game.Tap("PlayButton");
        game.WaitUntil(() => Running.Contains(OfferType.AutoTap), within: FirstOffer + 5);
        Assert.Equal("900", Dial());

        // After 899 of the 900 seconds the dial must read 1 with the offer still running. The next
        // 1.5 seconds pass the end by half a second, which leaves room for the frame in which it
        // stops.
        game.Wait(899);
        Assert.Equal(("1", true), (Dial(), Running.Contains(OfferType.AutoTap)));
        game.Wait(1.5);
        Assert.DoesNotContain(OfferType.AutoTap, Running);
    }

    [Fact]
    public void AnUpgradePriceAtTheDocumentedTopIsAcceptedAndShownInBillions()
    {
        game = new GameRun(new GameSetup
        {
            Remote = { [INCREMENT_BUTTONS_FUNNEL_FIRST_MAP] = "gear_1.6_1073741823.1073741823" },
        }.PastTutorial().Undisturbed());
        game.Tap("PlayButton", thenWait: 1);
        // 1,073,741,823 is shown as 1.07B. A refused value is logged with its key, so a log
        // without the key shows that the entry was taken as it is.
        Assert.Contains("1.07B", game.Texts);
        Assert.DoesNotContain(game.Host.Log, entry => entry.Message.Contains(INCREMENT_BUTTONS_FUNNEL_FIRST_MAP));
    }

    /// <summary>
    /// Single throws when there is no AutoTap button or more than one, so this may be read only
    /// while the offer has its button.
    /// </summary>
    private static string Dial() => Scene.FindAll<OfferRWButton>()
        .Single(button => button.offerButtonType == OfferType.AutoTap)
        .SceneObject.GetInChildren<CooldownTimer>().timerText.Text;

    private int BreaksIn300Seconds(int countdown)
    {
        const int FramesBetweenLooks = 30;
        game?.Dispose();
        var setup = new GameSetup().PastTutorial().Undisturbed();
        // Takes away any value that the setup gives, so that the game's own default decides
        // whether ads run.
        setup.Remote.Remove(INTERSTITIAL_ACTIVE);
        setup.Remote[INTERSTITIAL_TIME_FIRST] = countdown;
        setup.Remote[INTERSTITIAL_TIME] = countdown;
        game = new GameRun(setup);
        game.Tap("PlayButton");
        var breaks = 0;
        // The event tells both the start and the end of a break; adding only for true counts each
        // break once.
        ActionManager.OnInterstitialCoffeeBreakStatusChanged += isOn => breaks += isOn ? 1 : 0;
        // Looks for the close button every 30 frames and taps it at once, since a break left open
        // would hold up the next one and lower the count.
        for (var frame = 0; frame < SimulatedHost.FramesIn(300); frame += FramesBetweenLooks)
        {
            game.Host.RunFrames(FramesBetweenLooks);
            if (Player.Buttons.Contains("AdCloseButton"))
                game.Tap("AdCloseButton");
        }

        return breaks;
    }
}
