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
            ("offer_first_activation_cooldown_v2", 8),
            ("offer_activation_cooldown_v2", 4),
            (OfferData, "autotap_10_true"),
            (FirstWait, 1));
        AssertProposed(AutoTap, after: 8);
        Game.Wait(FreeOfferSeconds);
        Assert.Equal([AutoTap], Running);
        AssertProposed(MaxNotch, after: 10 + 4);

        QuitAndReturn();
        AssertProposed(MaxNotch, after: 4);
    }

    [Theory]
    [InlineData(0, AutoTap, 4)]
    [InlineData(1, GoldenBall, 3)]
    public void AnAdBreakCostsThePlainSchedulerATurnAndHoldsTheFunnel(int version, OfferType next, int secondsLeft)
    {
        Start(("offer_funnel_version", version), ("offer_first_activation_cooldown_v2", 5), (FirstWait, 5));
        Game.Wait(1.5);
        ActionManager.OnInterstitialCoffeeBreakStatusChanged!(true);
        Game.Wait(4.5);
        ActionManager.OnInterstitialCoffeeBreakStatusChanged(false);
        AssertProposed(next, secondsLeft);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 10)]
    public void ASideButtonRestartsTheWaitOnlyWhenTheRemoteSwitchSaysSo(bool panelOnly, int secondsLeft)
    {
        Unlock(MaxNotch);
        Start(("control_click_from_panel", panelOnly), (FirstWait, 10), (LaterWait, 10));
        Game.Wait(6);
        TapForVideo("MaxNotchButton");
        AssertProposed(GoldenBall, secondsLeft);
    }

    [Fact]
    public void WithoutAWaitOffersFollowAtOnceUntilEveryKindRuns()
    {
        Start((OfferData, NoSideButtons), (FirstWait, 1), (LaterWait, 0));
        Game.Wait(5);
        Game.Tap("OfferDeclineButton");
        foreach (var kind in (OfferType[])[AutoTap, MaxNotch, GoldenBall])
        {
            Game.Wait(2);
            Assert.Equal(kind, Proposed);
            TapForVideo("OfferAcceptButton");
        }

        Game.Wait(3);
        Assert.Equal((None, 1f, 3), (Proposed, Clock.TimeScale, Running.Count));

        ActionManager.OnOfferCompleted!(MaxNotch);
        Game.Wait(1.1);
        Assert.Equal(MaxNotch, Proposed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AFunnelThatIsEmptyOrAllUnlockedProposesNothing(int version)
    {
        Unlock(GoldenBall, AutoTap, MaxNotch);
        Start(
            ("offer_funnel_version", version),
            ("offer_activation_funnel_v2", "nothing"),
            ("offer_activation_cooldown_v2", 1),
            (FirstWait, 1));
        Game.Wait(3);
        Assert.Equal((None, 1f), (Proposed, Clock.TimeScale));
        Assert.Contains("MaxNotchButton", Game.Buttons);
    }
}
