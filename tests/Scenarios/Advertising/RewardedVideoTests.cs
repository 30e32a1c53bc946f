/*
 * Tests rewarded videos from the side of the player, who gets an upgrade for one, and of the code
 * that calls ShowRewardedAd. The saved map puts Gear at a level whose next step is beyond the
 * purse, so that its button offers a video. Most checks then compare the level, the pause and the
 * number of reward events together, since a video must settle all three.
 */
using GameProject;
using Kelmora;

namespace Zumbralo.Scenarios.Advertising;

public sealed class RewardedVideoTests : AdScenario
{
    private const int GearLevel = 4;

    public RewardedVideoTests() => Setup = Setup with { Maps = [new SavedMap(Gear: GearLevel)] };

    private static int Gear => ActionManager.GetUpgradeData!(UpgradeType.Gear, 0)!.upgradeLevel;

    [Fact]
    public void AnUpgradeBeyondThePurseIsBoughtWithAWholeVideoOnly()
    {
        Play();
        Game.Wait(AdsLoaded);
        var money = Game.Money;

        WatchVideo("GearButton", toTheEnd: false);
        Assert.Contains("Ad is not completed!", Game.Texts);
        // A video broken off changes nothing: same level, no pause left behind and no reward
        // event.
        Assert.Equal((GearLevel, false, 0), (Gear, IsPaused, CountEvents("m1_rw_callback")));

        WatchVideo("GearButton");
        Assert.Equal((GearLevel + 1, false, 1), (Gear, IsPaused, CountEvents("m1_rw_callback")));
        // The upgrade is paid for by the video, so the purse must not shrink.
        Assert.True(Game.Money >= money);
    }

    /// <summary>
    /// Two ways to have no video: ads that fill but have had only 1 s to load, and ads that had
    /// their time but never fill.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, AdsLoaded)]
    public void WithoutALoadedVideoThePlayerIsToldAndTheGameRunsOn(bool fill, double after)
    {
        Setup.Ads["fill"] = fill;
        Play();
        Game.Wait(after);
        Game.Tap("GearButton", thenWait: 0.3);
        Assert.Contains("Ad is not ready!", Game.Texts);
        Assert.Equal((GearLevel, false), (Gear, IsPaused));
    }

    [Fact]
    public void TheCallerHearsFirstAndWhileTheGameIsStillPaused()
    {
        Play();
        Game.Wait(AdsLoaded);
        var heard = new List<string>();
        ActionManager.OnRWStatusChanged += isShowing => Hear($"showing {isShowing}");
        ActionManager.OnRewardedWatched += () => Hear("watched");

        ActionManager.ShowRewardedAd!(isReady => Hear($"ready {isReady}"), result => Hear($"{result}"));
        // Long enough for the reward, which needs the video to have run for about 5 s.
        Game.Wait(5.5);
        Game.Tap("AdCloseButton", thenWait: 0.1);
        // The number at the end of each entry is the time scale. The result reaches the caller
        // before the general event, and both come at 0, so a reward can be granted before play
        // moves on.
        Assert.Equal(["ready True 1", "showing True 0", "Succeeded 0", "watched 0", "showing False 1"], heard);

        void Hear(string what) => heard.Add($"{what} {Clock.TimeScale}");
    }

    [Fact]
    public void AVideoThatFailsToDisplayReleasesItsHold()
    {
        Play((FirstCountdown, SoonestBreak), ("coffee_break_panel_status", false));
        Game.WaitFor("AdCloseButton");
        RewardedAdResult? outcome = null;
        // The interstitial still fills the screen, so the video counts as ready but cannot be
        // displayed. The caller has to hear of the failure, or it would wait and the game would
        // stay paused.
        ActionManager.ShowRewardedAd!(Assert.True, result => outcome = result);
        Game.Wait(0.1);
        Game.Tap("AdCloseButton", thenWait: 0.1);
        Assert.Equal((RewardedAdResult.Failed, false), (outcome, IsPaused));
    }

    [Fact]
    public void FailedLoadsAreRetriedAfterGrowingWaits()
    {
        Setup.Ads["fill"] = false;
        Open();
        var failures = new List<double>();
        AdMediationManager.OnMediationRewardedVideoFailedEvent += (_, _) => failures.Add(Clock.RealTime);
        Game.WaitUntil(() => failures.Count == 6, within: 40);
        // Six failures leave five gaps. The wait doubles from 2 s to 16 s and then starts over at
        // 2 s, 32 s in all, which fits into the 40 s allowed.
        Assert.Equal([2, 4, 8, 16, 2], failures.Zip(failures[1..], (one, next) => Math.Round(next - one)));
    }

    [Fact]
    public void AfterFiveRestartsAnImpressionIsReportedOnce()
    {
        Play();
        // A handler that each restart added without removing the last would report the one video
        // several times.
        for (var i = 0; i < 5; i++)
            Restart();
        WatchVideo("GearButton");

        string[] reports = ["ad_impression", "custom_ad_impression", "ad_revenue"];
        Assert.All(reports, report => Assert.Equal(["Banner", "Rewarded"], Impressions(report)));
        Assert.Equal((GearLevel + 1, false, 1), (Gear, IsPaused, CountEvents("m1_rw_callback")));
        Assert.Equal(1, CountEvents("app_open"));
    }
}
