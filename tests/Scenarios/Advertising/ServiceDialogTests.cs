/*
 * Covers the dialogs that come from services, namely consent, review and the ad debugger, and how
 * they share the screen with the game's own panels. Tests set the stored entries and remote times
 * before Play, then let time run or quit and return to see what is asked again. Showing names the
 * panels open at the moment, joined by a plus sign if there are several, so an overlap shows up as
 * a name of its own.
 */
using Kelmora;

namespace Zumbralo.Scenarios.Advertising;

public sealed class ServiceDialogTests : AdScenario
{
    [Theory]
    [InlineData("consent", true)]
    [InlineData("other", false)]
    public void ConsentIsAskedWhereRequiredUntilItIsGiven(string geography, bool isRequired)
    {
        Setup.Ads["geography"] = geography;
        Open();
        // Leaving without an answer must not count as consent, so the question has to be back in
        // the next run.
        Game.QuitAndReturn();
        Game.Wait(1);
        Assert.Equal(isRequired, Game.Buttons is ["ConsentAcceptButton"]);
        if (isRequired)
            Game.Tap("ConsentAcceptButton");

        Game.QuitAndReturn();
        Game.Wait(1);
        Assert.DoesNotContain("ConsentAcceptButton", Game.Buttons);
        Assert.Equal(isRequired, PrefManager.IsGDPRShown());
    }

    [Fact]
    public void TheReviewIsAskedOnceAfter45SecondsOfPlay()
    {
        // The review is asked only while this entry is missing from the settings.
        Setup.Settings.Remove("rate_us_request_pref");
        Play(("interstitial_active", false));
        Restart();
        // The 45 s run on through the restart made just before, instead of beginning again.
        Assert.InRange(Game.WaitFor("ReviewCloseButton", within: 50), 44, 45);
        Game.Tap("ReviewCloseButton", thenWait: 1);
        Assert.DoesNotContain("ReviewCloseButton", Game.Buttons);

        Game.QuitAndReturn();
        Game.Tap("PlayButton", thenWait: 47);
        Assert.DoesNotContain("ReviewCloseButton", Game.Buttons);
    }

    [Fact]
    public void TheDebuggerOpensFromTheSettingsAndABreakDueMeanwhileWaitsUntilItCloses()
    {
        Play((FirstCountdown, SoonestBreak));
        // Stops about 2 s short of the break, which then falls due behind the debugger.
        Game.Tap("SettingsButton", thenWait: SoonestBreak - 2);
        Game.Tap("AdDebuggerButton", thenWait: 0.5);
        Assert.Contains("0 shown, 1 waiting", Game.Texts);
        var time = Clock.Time;
        Game.Wait(10);
        // Game time is unchanged after 10 s of waiting, which is what holds the break back.
        Assert.Equal(("", time), (Showing(), Clock.Time));

        Game.Tap("DebuggerCloseButton", thenWait: 0.1);
        Assert.Contains("RestartButton", Game.Buttons);
        Assert.InRange(Game.WaitUntil(() => Showing() == "break"), 0.5, 2);
    }

    [Theory]
    [InlineData(86)]
    [InlineData(90)]
    public void AReviewABreakAndAnOfferThatFallDueTogetherAreSeenWholeOneAfterAnother(int reviewDue)
    {
        const int Due = 90;
        Setup.Settings.Remove(PrefManager.RATE_US_REQUEST_PREF);
        Play(
            (RemoteManager.RATE_US_REQUEST, reviewDue), (FirstCountdown, Due),
            (RemoteManager.NEW_OFFER_FUNNEL_COOLDOWN_FIRST, Due));
        // Starts with an empty entry because Watch compares with the last one.
        List<string> seen = [""];
        Watch(() => Showing() != "", within: Due + 1);
        // Due at 86 the review comes alone and first. Due at 90 with the others it has to let
        // another go ahead.
        Assert.Equal(reviewDue < Due, Showing() == "review");
        // One round for each panel, in whatever order they come. The offer has no branch, as it
        // closes without a tap.
        for (var ended = 0; ended < 3; ended++)
        {
            Watch(() => Showing() != "");
            if (Showing() == "review")
            {
                var (time, money) = (Clock.Time, Game.Money);
                Watch(seconds: 10);
                // Neither time nor money moves behind the review, so the others cannot use up
                // their turn unseen.
                Assert.Equal((time, money), (Clock.Time, Game.Money));
                Game.Tap("ReviewDoneButton");
            }
            else if (Showing() == "break")
            {
                Watch(() => Game.Buttons.Contains("AdCloseButton"));
                Game.Tap("AdCloseButton");
            }

            Watch(() => Showing() == "");
        }

        Game.WaitUntil(() => !IsPaused, within: 1);
        // Sorting makes the order irrelevant. A panel shown twice, or an overlap such as
        // "break+offer", would still break the match.
        Assert.Equal(["break", "offer", "review"], seen.Where(showing => showing != "").Order());
        Assert.Equal((1, 1), (CountEvents("m1_first_free_golden_ball"), CountEvents("m1_inter_callback")));

        // Looks at the panels on each check and notes a change, until the condition holds. Without
        // a condition it counts down the frames of the given seconds instead.
        void Watch(Func<bool>? until = null, double within = 30, double seconds = 0)
        {
            var frames = SimulatedHost.FramesIn(seconds);
            Game.WaitUntil(
                () =>
                {
                    if (Showing() is var showing && showing != seen[^1])
                        seen.Add(showing);
                    return until?.Invoke() ?? frames-- <= 0;
                },
                within);
        }
    }

    /// <summary>The panels of the game that are open, and the review dialog.</summary>
    private string Showing() => string.Join('+', new[]
    {
        ("review", Game.Buttons.Contains("ReviewDoneButton")),
        ("break", Scene.FindAll<InterstitialCoffeeBreak>().Single().coffeeBreakIconGO.SceneObject.IsActive),
        ("offer", Scene.FindAll<OfferPanelController>().Single().panelGO.IsActive),
    }.Where(panel => panel.Item2).Select(panel => panel.Item1));
}
