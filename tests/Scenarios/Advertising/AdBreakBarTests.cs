/*
 * Plays the game with the loading bar that announces an ad break switched on remotely, and follows
 * its tutorial, its growth and its reset. Each test starts with Play from the base class and reads
 * the bar from the live scene.
 */
using Kelmora;

namespace Zumbralo.Scenarios.Advertising;

public sealed class AdBreakBarTests : AdScenario
{
    private const string BarSwitch = "coffee_break_loading_bar_status";

    private static Slider Bar => Scene.Find<CoffeeBreakLoadingBar>()!.loadingBarSlider;

    [Fact]
    public void TheTutorialHoldsTheGameRewindsTheBarAndIsShownOnce()
    {
        Play((BarSwitch, true));
        Game.Wait(10);
        Assert.True(IsPaused);
        // The bar keeps filling by about one a second although the tutorial has stopped the game's
        // clock.
        Assert.InRange(Bar.Value, 8f, 10f);

        Game.Tap("AdBreakNextButton", thenWait: 3);
        Assert.Equal((0f, true), (Bar.Value, IsPaused));
        Game.Tap("AdBreakDoneButton");
        Assert.False(IsPaused);

        Restart();
        Assert.False(IsPaused);
        Game.QuitAndReturn();
        // Taps the button directly because Play would build a new run and lose what this one has
        // saved.
        Game.Tap("PlayButton", thenWait: 1);
        Assert.False(IsPaused);
        Assert.Contains("Ad break", Game.Texts);
    }

    [Fact]
    public void TheBarSwellsNearTheEndAndStartsOverAfterTheBreak()
    {
        // Has to be stored before Play, which builds the run from Setup.
        Setup.Settings["inter_play_pref"] = 1;
        Play((BarSwitch, true), (LaterCountdown, SoonestBreak));
        // At 38 of 40 the countdown is past 94 %.
        Assert.InRange(
            Game.WaitUntil(() => Bar.Transform.LocalScale.X > 1.3f), SoonestBreak - 2, SoonestBreak - 1.5);
        WatchInterstitial();
        Game.Wait(0.2);
        Assert.Equal((0f, 1f), (Bar.Value, Bar.Transform.LocalScale.X));
    }

    [Fact]
    public void ByDefaultThereIsNeitherBarNorTutorial()
    {
        Play();
        Game.Wait(2);
        Assert.False(IsPaused);
        Assert.DoesNotContain("Ad break", Game.Texts);
    }
}
