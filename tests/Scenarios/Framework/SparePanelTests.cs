/*
 * Spawns the settings popup and the level end screen over a running game and checks what taps on
 * them do to the clock, the stored preferences and the level. The test framework makes a new
 * instance for each case, so each starts its own game and Dispose ends it. Tests of the popup go
 * through OpenPopup, which also activates it and lets it settle before anything is tapped.
 */
using Kelmora;
using Zumbralo.Content.Screens.LevelEnd;
using Zumbralo.Content.Screens.Settings;
using Zumbralo.Services;

namespace Zumbralo.Scenarios.Framework;

/// <summary>The panels that the game scene leaves out, laid over it.</summary>
public sealed class SparePanelTests : IDisposable
{
    private const string Store = "https://store.kelmora.example/zumbralo";

    private readonly GameRun game = new(new GameSetup { Settings = { ["is_tutorial_complete"] = 1 } });

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePopupPausesStoresItsSwitchesAndGivesTimeBack()
    {
        // A scale of 2, not the usual 1, tells giving back the earlier speed from a plain reset.
        // OpenPopup has already activated the panel, so the second activation meets a clock at 0
        // and must not remember that as the speed to return to.
        Clock.TimeScale = 2f;
        OpenPopup().ActivateSettingPanel();
        Assert.Equal(0f, Clock.TimeScale);

        // Music is tapped twice and so ends on again, while the other two switches end off.
        foreach (var button in (string[])["SoundButton", "MusicButton", "VibrateButton", "MusicButton", "RateButton"])
            game.Tap(button);
        Assert.Equal(["OFF", "ON", "OFF"], game.Texts.Where(text => text is "ON" or "OFF"));
        Assert.Equal((0, 1, 0), (PrefManager.GetSound, PrefManager.GetMusic, PrefManager.GetVibration));
        Assert.False(Haptics.IsEnabled);
        Assert.Equal([new Uri(Store)], game.Host.OpenedUrls);

        game.Host.Tap(new Vector2(5f, Screen.Height / 2f));
        Assert.Equal(2f, Clock.TimeScale);
        Assert.DoesNotContain("SoundButton", game.Buttons);
    }

    [Theory]
    [InlineData("RestartButton", true)]
    [InlineData("ExitButton", false)]
    public void LeavingThroughThePopupRebuildsARunningGame(string button, bool bypass)
    {
        var popup = OpenPopup();
        // Stands for a listener of the game being left; it must be gone after the rebuild.
        ActionManager.Example = () => { };

        game.Tap(button, thenWait: 0.1);

        Assert.False(popup.IsAlive);
        Assert.Null(ActionManager.Example);
        Assert.Equal((1f, bypass), (Clock.TimeScale, PrefManager.IsByPass));
    }

    [Theory]
    [InlineData(true, "NextButton", 2)]
    [InlineData(false, "RetryButton", 1)]
    public void TheEndOfALevelOffersTheWayOn(bool won, string button, int level)
    {
        LevelEndScreen.Build().Spawn();
        game.Wait(0.1);
        Assert.DoesNotContain(button, game.Buttons);

        (won ? GameManager.Instance.GameWin : GameManager.Instance.GameFail)!();
        game.WaitFor(button);
        game.Tap(button, thenWait: 0.1);

        // Winning moves from level 1 to 2; failing repeats level 1.
        Assert.Equal(level, PrefManager.GetLevel);
        Assert.False(GameManager.Instance.IsGameFinish);
    }

    private SettingPanelController OpenPopup()
    {
        var popup = SettingsPopup.Build(Store).Spawn().Get<SettingPanelController>();
        popup.ActivateSettingPanel();
        game.Wait(0.1);
        return popup;
    }
}
