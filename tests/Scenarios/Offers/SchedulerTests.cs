/*
 * Covers when the next offer comes and which kind it is, under both values of
 * offer_funnel_version: 0 is the plain scheduler, 1 the funnel. Each test sets short waits through
 * the remote values, disturbs the wait with an offer, ad break, video or restart, and then
 * measures the time to the next proposal.
 */
using Kelmora;
using static Kelmora.OfferType;

namespace Zumbralo.Scenarios.Offers;

public class SchedulerTests : OfferScenario
{
    private const string NoSideButtons = "goldenball_5_false,autotap_5_false,maxnotch_5_false";

    [Fact]
    public void ThePlainSchedulerWaitsForAnOfferToEndAndPutsNewKindsFirst()
    {
        Start(
            ("offer_funnel_version", 0),
            ("offer_activation_funnel_v2", "autotap,maxnotch"),
            ("offer_first_activation_cooldown_v2", SoonestOffer + 4),
            ("offer_activation_cooldown_v2", SoonestOffer),
            (OfferData, "autotap_10_true"));
        AssertProposed(AutoTap, after: SoonestOffer + 4);
        Game.Wait(FreeOfferSeconds);
        Assert.Equal([AutoTap], Running);
        // The wait starts when AutoTap ends, not when it is granted: 10 s of running and then 20
        // more.
        AssertProposed(MaxNotch, after: 10 + SoonestOffer);

        QuitAndReturn();
        // AutoTap is unlocked by now, so MaxNotch goes first, after 20 s and not the 24 of the
        // first wait.
        AssertProposed(MaxNotch, after: SoonestOffer);
    }

    /// <summary>
    /// The break lasts from 16.5 to 21 s. The plain scheduler loses its turn at 20 and offers the
    /// second kind at 40, 19 s after the break; the funnel stands still and then runs out the 3.5 s
    /// it had left.
    /// </summary>
    [Theory]
    [InlineData(0, AutoTap, SoonestOffer - 1)]
    [InlineData(1, GoldenBall, 3)]
    public void AnAdBreakCostsThePlainSchedulerATurnAndHoldsTheFunnel(int version, OfferType next, int secondsLeft)
    {
        Start(
            ("offer_funnel_version", version), ("offer_first_activation_cooldown_v2", SoonestOffer),
            (FirstWait, SoonestOffer));
        Game.Wait(SoonestOffer - 3.5);
        ActionManager.OnInterstitialCoffeeBreakStatusChanged!(true);
        Game.Wait(4.5);
        ActionManager.OnInterstitialCoffeeBreakStatusChanged(false);
        AssertProposed(next, secondsLeft);
    }

    /// <summary>
    /// Six of the 20 seconds are gone at the tap: 14 remain if the wait goes on, 20 if it restarts.
    /// </summary>
    [Theory]
    [InlineData(true, SoonestOffer - 6)]
    [InlineData(false, SoonestOffer)]
    public void ASideButtonRestartsTheWaitOnlyWhenTheRemoteSwitchSaysSo(bool panelOnly, int secondsLeft)
    {
        Unlock(MaxNotch);
        Start(("control_click_from_panel", panelOnly), (FirstWait, SoonestOffer), (LaterWait, SoonestOffer));
        Game.Wait(6);
        TapForVideo("MaxNotchButton");
        AssertProposed(GoldenBall, secondsLeft);
    }

    [Fact]
    public void AtTheShortestWaitOffersFollowUntilEveryKindRuns()
    {
        Start((OfferData, NoSideButtons), (FirstWait, SoonestOffer), (LaterWait, SoonestOffer));
        AssertProposed(GoldenBall, after: SoonestOffer);
        // The button to decline appears later than the one to accept, hence the longer wait here.
        Game.Wait(4);
        Game.Tap("OfferDeclineButton");
        // GoldenBall, once declined, comes round again after the other two.
        foreach (var kind in (OfferType[])[AutoTap, MaxNotch, GoldenBall])
        {
            // The wait starts over when the video is granted, which is before it is closed.
            Assert.InRange(Game.WaitUntil(() => Proposed == kind), 0, SoonestOffer + 0.5);
            Game.Wait(1);
            TapForVideo("OfferAcceptButton");
        }

        // Accepted kinds without a side button do not end, so all three run and none is left to
        // propose.
        Game.Wait(SoonestOffer + 2);
        Assert.Equal((None, 1f, 3), (Proposed, Clock.TimeScale, Running.Count));

        // Reporting one kind as completed makes it available again.
        ActionManager.OnOfferCompleted!(MaxNotch);
        Assert.InRange(Game.WaitUntil(() => Proposed == MaxNotch), 0, SoonestOffer + 0.5);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AFunnelThatIsEmptyOrAllUnlockedProposesNothing(int version)
    {
        // Version 0 finds no known kind in its list, and version 1 finds every kind of its funnel
        // unlocked.
        Unlock(GoldenBall, AutoTap, MaxNotch);
        Start(
            ("offer_funnel_version", version),
            ("offer_activation_funnel_v2", "nothing"),
            ("offer_activation_cooldown_v2", SoonestOffer),
            (FirstWait, SoonestOffer));
        Game.Wait(SoonestOffer + 2);
        // The time scale shows that no pause was left behind without a panel.
        Assert.Equal((None, 1f), (Proposed, Clock.TimeScale));
        Assert.Contains("MaxNotchButton", Game.Buttons);
    }
}
