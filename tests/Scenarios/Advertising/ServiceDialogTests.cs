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
        Setup.Settings.Remove("rate_us_request_pref");
        Play(("interstitial_active", false));
        Restart();
        Assert.InRange(Game.WaitFor("ReviewCloseButton", within: 50), 44, 45);
        Game.Tap("ReviewCloseButton", thenWait: 1);
        Assert.DoesNotContain("ReviewCloseButton", Game.Buttons);

        Game.QuitAndReturn();
        Game.Tap("PlayButton", thenWait: 47);
        Assert.DoesNotContain("ReviewCloseButton", Game.Buttons);
    }

    [Fact]
    public void TheDebuggerOpensFromTheSettings()
    {
        Play();
        Game.Tap("SettingsButton", thenWait: AdsLoaded);
        Game.Tap("AdDebuggerButton", thenWait: 0.5);
        Assert.Contains("0 shown, 1 waiting", Game.Texts);
        Game.Tap("DebuggerCloseButton", thenWait: 0.1);
        Assert.Contains("RestartButton", Game.Buttons);
    }
}
