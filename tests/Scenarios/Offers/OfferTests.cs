/*
 * Plays offers from proposal to end through the real buttons, ads and saved settings. A test first
 * fills Setup, then calls Start, which builds the game from it; later steps advance the game clock
 * by fixed waits, so each wait depends on those before it. Effects are judged by comparing
 * snapshots of the machine, and grants by the list of running offers.
 */
using GameProject;
using Kelmora;
using static Kelmora.OfferType;

namespace Zumbralo.Scenarios.Offers;

public class OfferTests : OfferScenario
{
    /// <summary>
    /// A factor out of range falls back to 2, not to the nearest limit: 100 is paid in full, but
    /// 1e30 pays double.
    /// </summary>
    [Theory]
    [InlineData(2.5, "x2.5", 2.5)]
    [InlineData(100, "x100", 100)]
    [InlineData(-1000, "double", 2)]
    [InlineData(1e30, "double", 2)]
    public void TheGoldenOfferPromisesAndPaysTheRemoteMultiplierWithinItsRange(float factor, string promise, float paid)
    {
        Start((FirstWait, SoonestOffer), (RemoteManager.GOLDEN_BALL_MONEY_MULTIPLIER, factor));
        Game.WaitUntil(() => Game.Texts.Contains($"Every ball earns {promise}\nfor 45 sec."));
        // The promise is on screen before the grant, so the multiplier may be read only once the
        // offer runs.
        Game.WaitUntil(() => Running.Contains(GoldenBall));
        Assert.Equal(paid, ActionManager.MoneyMultiplier!());
    }

    [Fact]
    public void TheFirstOfferGrantsItselfAndFliesIntoItsButtonWhichStaysUnlocked()
    {
        Start();
        AssertProposed(GoldenBall, after: 110);
        Game.Wait(1.5);
        Assert.Contains("Every ball earns double\nfor 45 sec.", Game.Texts);
        Assert.Empty(PanelButtons);

        // Now 2.6 s after the proposal: the card has reached its button, but the grant is still to
        // come. The next half second completes the 3.1 of FreeOfferSeconds.
        Game.Wait(1.1);
        var button = Panel.relatedButtonFields[0].relatedButton.Transform;
        Assert.True(Vector3.Distance(button.Position, Panel.panelGO.Transform.Position) < 0.01f);
        Assert.Empty(Running);

        Game.Wait(0.5);
        Assert.Equal([GoldenBall], Running);
        Assert.Equal((None, 1f), (Proposed, Clock.TimeScale));

        QuitAndReturn();
        // The unlocked button outlives the session, the running offer does not.
        Assert.Equal([GoldenBall], UnlockedButtons);
        Assert.Empty(Running);

        // The unlocked kind leaves the funnel when the index is already past it.
        AssertProposed(MaxNotch, after: 95);
        Assert.Equal(["m1_first_free_golden_ball"], EventsOf("golden_ball"));
    }

    [Theory]
    [InlineData(GoldenBall)]
    [InlineData(AutoTap)]
    [InlineData(MaxNotch)]
    public void AnOfferWorksCountsDownEndsAndComesAgainForAVideo(OfferType kind)
    {
        Start(("new_offer_funnel", $"rw_{kind}"), (FirstWait, SoonestOffer));
        Game.Wait(SoonestOffer - 2);
        // Taken two seconds before the proposal, as the state that the offer must change and later
        // give back.
        var resting = Machine();
        AssertProposed(kind, after: 2);
        // The grant comes after FreeOfferSeconds, so ten seconds of the 45 are gone and 35 are
        // left.
        Game.Wait(FreeOfferSeconds + 10);
        AssertAtWork("35");

        // A tap while the offer runs brings only a message; the countdown goes on from 35 to 1
        // over the next 34 seconds.
        Game.Tap($"{kind}Button");
        Assert.Contains("Wait for active offer complete!", Game.Texts);
        Game.Wait(34);
        AssertAtWork("1");

        Game.Wait(1.5);
        Assert.Empty(Running);
        Assert.Null(Countdown(kind));
        Game.Wait(30);
        // The whole snapshot must match, so an effect that outlives its countdown fails here.
        Assert.Equal(resting, Machine());

        TapForVideo($"{kind}Button");
        Game.Wait(2);
        AssertAtWork("43");

        void AssertAtWork(string secondsLeft)
        {
            var topSpeed = Scene.FindAll<GameSpeedManager>().Single().speedMultiplierBorder.Y;
            var gold = KelmoraManagers.Instance.MaterialManager!.GetBallMaterial(true);
            var expected = kind switch
            {
                GoldenBall => resting with { Coat = gold, MoneyFactor = 2f },
                AutoTap => resting with { Speed = topSpeed },
                _ => resting with { ClosedNotches = 0 },
            };
            // Guards against an empty proof: if no notch were closed at rest, MaxNotch would
            // change nothing and the next line would pass without it.
            Assert.NotEqual(resting, expected);
            Assert.Equal((expected, secondsLeft), (Machine(), Countdown(kind)));
        }
    }

    [Fact]
    public void TheFirstBallOfTierThreeIsDoubledAndTheCopiesAreSaved()
    {
        // Three balls of tier 1 merge into one of tier 2, giving three of those; the second merge
        // makes the first of tier 3, which the free offer then doubles.
        Setup = Setup with { Maps = [new SavedMap { Balls = [1, 1, 1, 2, 2] }] };
        Start();
        Game.Wait(3);
        Game.Tap("MergeButton", thenWait: 4);
        Assert.Equal([2, 2, 2], Tiers());
        Assert.Empty(UnlockedButtons);

        Game.Tap("MergeButton", thenWait: 4 + FreeOfferSeconds);
        Assert.Equal([3, 3], Tiers());
        // Duplication is done at once, so it never shows among the running offers.
        Assert.Empty(Running);

        TapForVideo("DuplicateTierButton");
        QuitAndReturn();
        Game.Wait(3);
        Assert.Equal([3, 3, 3], Tiers());
        Assert.Equal([DuplicateTier], UnlockedButtons);
    }

    [Fact]
    public void ASkippedVideoGrantsNothingAndAVideoStopsOtherCountdowns()
    {
        // Unlocking writes to the settings that Start hands to the game, so it must come first.
        Unlock(GoldenBall, AutoTap);
        Start();
        Game.Wait(6);
        TapForVideo("GoldenBallButton", watchesToTheEnd: false);
        Assert.Empty(Running);

        TapForVideo("GoldenBallButton");
        TapForVideo("AutoTapButton");
        Assert.Equal([GoldenBall, AutoTap], Running);
        // The second video takes more than five seconds, yet the first countdown still stands at
        // its full 45.
        Assert.Equal("45", Countdown(GoldenBall));
        Assert.Equal(
            ["m1_rw_golden_ball_failed", "m1_custom_rw_golden_ball_failed",
             "m1_rw_golden_ball_completed", "m1_custom_rw_golden_ball_completed"],
            EventsOf("golden_ball"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKindWithoutASideButtonCostsAVideoAndNeverEnds(bool hasVideos)
    {
        Setup.Ads["fill"] = hasVideos;
        // The last field, false, leaves the kind without a side button; the 5 does not end it, as
        // the ten-second wait below shows.
        Start((OfferData, "goldenball_5_false"), (FirstWait, SoonestOffer));
        AssertProposed(GoldenBall, after: SoonestOffer);
        // The button to accept is there after 2.5 s, the one to decline only by 3.5 s.
        Game.Wait(2.5);
        Assert.Equal(["OfferAcceptButton"], PanelButtons);
        Game.Wait(1);
        Assert.Equal(["OfferAcceptButton", "OfferDeclineButton"], PanelButtons);

        if (hasVideos)
            TapForVideo("OfferAcceptButton");
        else
            Game.Tap("OfferAcceptButton");
        Assert.Equal(!hasVideos, Game.Texts.Contains("Ad is not ready!"));
        Game.Wait(10);
        Assert.Equal((hasVideos, 1f), (Running.Contains(GoldenBall), Clock.TimeScale));
        Assert.Empty(UnlockedButtons);
    }

    /// <summary>
    /// The second list names only AutoTap, so GoldenBall keeps its 45 seconds.
    /// </summary>
    [Theory]
    [InlineData("goldenball_20_true", "20")]
    [InlineData("autotap_20_true", "45")]
    public void TheRemoteListSetsTheRunningTimeOfTheKindsItNames(string list, string seconds)
    {
        Start((OfferData, list), (FirstWait, SoonestOffer));
        Game.Wait(SoonestOffer + FreeOfferSeconds);
        Assert.Equal(seconds, Countdown(GoldenBall));
        Assert.All(Resources.LoadAll<OfferScriptable>("OfferScriptables"), asset => Assert.Null(asset.RemoteData));
    }

    [Fact]
    public void DecliningAFreeOfferUnlocksItsButtonGrantsNothingAndReleasesThePauseOnce()
    {
        Start(("first_offer_no_thanks_state_v2", true), ("offer_no_thanks_delay_v2", 0), (FirstWait, SoonestOffer));
        AssertProposed(GoldenBall, after: SoonestOffer);
        // Counting starts after the panel has paused the game, and only calls that lift the pause
        // add to it.
        var releases = 0;
        ActionManager.ChangeTimeScaleStatus += stop => releases += stop ? 0 : 1;

        Game.Wait(1);
        // The wait runs well past FreeOfferSeconds, so a grant that came in spite of the refusal
        // would be seen.
        Game.Tap("OfferDeclineButton", thenWait: 5);
        Assert.Equal((1, 1f), (releases, Clock.TimeScale));
        Assert.Empty(Running);
        Assert.Equal([GoldenBall], UnlockedButtons);
    }

    [Fact]
    public void ASpecialOfferNeedsNoPanelAndOneWithoutAButtonRunsUntilTheSceneReloads()
    {
        Start((OfferData, "goldenball_5_false,autotap_5_true"));
        ActionManager.ActivateSpecialOffer!(GoldenBall, EventSourceType.Standard);
        ActionManager.ActivateSpecialOffer(AutoTap, EventSourceType.Standard);
        Assert.Equal([GoldenBall, AutoTap], Running);
        // Six seconds outlast both fives, but only AutoTap, which has a side button, ends.
        Game.Wait(6);
        Assert.Equal([GoldenBall], Running);

        Game.Tap("SettingsButton", thenWait: 1);
        Game.Tap("RestartButton", thenWait: 1);
        Assert.Empty(Running);
        Assert.Equal(1f, ActionManager.MoneyMultiplier!());

        Game.Tap("PlayButton");
        AssertProposed(GoldenBall, after: 95);
    }

    private static BallController[] Balls() =>
        ActionManager.ActiveMapController!()!.SceneObject.FindAllInChildren<BallController>();

    private static int[] Tiers() => [.. Balls().Select(ball => (int)ball.BallTier)];

    /// <summary>
    /// Reads the coat off the first ball, so the active map must hold at least one.
    /// </summary>
    private static MachineState Machine() => new(
        Balls()[0].SceneObject.GetInChildren<MeshRenderer>().SharedMaterial,
        ActionManager.MoneyMultiplier!(),
        ActionManager.SpeedMultiplier!(),
        Scene.FindAll<GearPlaceHolder>().Count(plug => plug.IsRunning));

    /// <summary>
    /// A record, for comparison by value and for the with expressions that build the expected
    /// state.
    /// </summary>
    private sealed record MachineState(Material? Coat, float MoneyFactor, float Speed, int ClosedNotches);
}
