/*
 * Runs the game to test its settings panel and what is kept of the choices made there, along with
 * the money given to a new player. OpenSettings starts a game past the tutorial with the panel
 * open, and the caller disposes of it. Checks go through the visible controls as well as
 * PrefManager, so that a choice has to be both stored and shown.
 */
using Kelmora;
using Zumbralo.Playtest;
using Zumbralo.Services;

namespace Zumbralo.Scenarios.Framework;

public sealed class SettingsTests
{
    [Fact]
    public void ChoicesSurviveTheRestartButtonAndANewRun()
    {
        using var game = OpenSettings(new GameSetup());
        game.Tap("VibrationToggle");
        game.Tap("NotificationsToggle");
        game.Tap("MusicSlider");
        DragToTheLeftEnd(game, "SoundSlider");
        AssertChoicesShow();

        game.Tap("RestartButton", thenWait: 0.5);
        // The restart also closes the panel, so the choices below are read from one opened anew.
        Assert.DoesNotContain("RestartButton", game.Buttons);
        game.Tap("SettingsButton", thenWait: 0.5);
        AssertChoicesShow();

        game.QuitAndReturn();
        Assert.False(Haptics.IsEnabled);
        game.Tap("SettingsButton", thenWait: 0.5);
        AssertChoicesShow();

        static void AssertChoicesShow()
        {
            // Both toggles were tapped once and now differ, so they also start out different.
            Assert.Equal(
                [ToggleState.Inactive, ToggleState.Active],
                Scene.FindAll<KelmoraToggleButton>().Select(toggle => toggle.toggleState));
            // The sound slider was dragged to its end, and a tap in the middle of the music slider
            // sets it to half.
            Assert.Equal([0f, 0.5f], Scene.FindAll<KelmoraSlider>().Select(slider => MathF.Round(slider.Value, 2)));
            Assert.Equal(
                [false, true, false, true],
                Scene.FindAll<SettingsPanelButton>().Select(row => row.buttonIcon.Sprite == row.iconStates[0]));
            Assert.False(PrefManager.IsSoundFXActive);
        }
    }

    [Fact]
    public void OnlyAFolderWithoutARecordPaysTheFirstMoney()
    {
        const int FirstRunMoney = 100;
        using var game = new GameRun();
        Assert.Equal(FirstRunMoney, game.Money);
        game.Tap("PlayButton", thenWait: 2);
        // Three restarts by the button, then one quit and return. A rise of 100 or more in any
        // round would mean the first money was paid again.
        for (var run = 0; run < 4; run++)
        {
            var before = game.Money;
            if (run < 3)
            {
                game.Tap("SettingsButton", thenWait: 0.5);
                game.Tap("RestartButton");
                game.WaitFor("PlayButton");
            }
            else
            {
                game.QuitAndReturn();
            }

            Assert.InRange(game.Money - before, 0, FirstRunMoney - 1);
        }

        game.Quit();
        // With its files gone the folder counts as new. The game has to be stopped first, so that
        // it does not write them again.
        foreach (var file in Directory.GetFiles(game.DataFolder))
            File.Delete(file);
        game.Start();
        Assert.Equal(FirstRunMoney, game.Money);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void ButtonsClickUnlessMutedAndOpeningThePanelDoesNotUnmute(int soundState, bool isHeard)
    {
        var setup = new GameSetup { Settings = { ["sound_state"] = soundState, ["sound_volume"] = 0.6 } };
        using var game = OpenSettings(setup);
        var samples = new float[AudioMixer.SampleRate];
        // Mixes away the sounds of opening the panel, so that only the click of the close button
        // is measured.
        AudioMixer.Mix(samples);

        game.Tap("SettingsCloseButton");
        AudioMixer.Mix(samples);

        Assert.Equal(isHeard, samples.Max() > 0.1f);
        Assert.Contains("SettingsButton", game.Buttons);
    }

    /// <summary>
    /// A value as low as 0.04 is stored as 0 and turns the sound off, so no barely audible rest
    /// remains. The time scale of 1 shows that the open panel does not pause the game.
    /// </summary>
    [Theory]
    [InlineData(0.04f, 0f, false)]
    [InlineData(0.6f, 0.6f, true)]
    public void ASliderNearItsEndSwitchesOff(float value, float stored, bool isOn)
    {
        using var game = OpenSettings(new GameSetup());
        Scene.Find<KelmoraSlider>()!.Value = value;
        Assert.Equal((stored, isOn, 1f), (PrefManager.GetSoundFXVolume, PrefManager.IsSoundFXActive, Clock.TimeScale));
    }

    /// <summary>
    /// At 0 and at 1 the knob stands at either end of the track, where it is most likely to reach
    /// past it.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void ASliderAnswersOnTheWholeOfItsTrackAndKnob(float volume)
    {
        using var game = OpenSettings(new GameSetup { Settings = { ["sound_volume"] = volume } });
        var slider = Scene.ActiveObjects.Single(target => target.Name == "SoundSlider");
        var camera = Camera.Showing(Layers.UI)!;
        foreach (var picture in slider.FindAllInChildren<Image>())
        {
            var world = picture.SceneObject.RectTransform.Rect.Transformed(picture.Transform.LocalToWorld.Flattened());
            var (min, max) = (camera.WorldToScreen(world.Min.AtDepth()).XY(), camera.WorldToScreen(world.Max.AtDepth()).XY());
            // Probes one pixel inside the left and right edges at half height. Min and Max are
            // needed because projection may swap the corners.
            foreach (var x in (float[])[Math.Min(min.X, max.X) + 1f, Math.Max(min.X, max.X) - 1f])
                Assert.Equal(slider, UiRaycast.HandlerAt(new Vector2(x, (min.Y + max.Y) / 2f)));
        }
    }

    private static GameRun OpenSettings(GameSetup setup)
    {
        // With the tutorial unfinished, the settings button could not be counted on at the start.
        setup.Settings["is_tutorial_complete"] = 1;
        var game = new GameRun(setup);
        game.Tap("SettingsButton", thenWait: 0.5);
        return game;
    }

    private static void DragToTheLeftEnd(GameRun game, string slider)
    {
        var centre = Player.CentreOf(slider);
        // Goes on to the left edge of the screen, well past the track, so the slider has to stop
        // at 0.
        game.Host.Drag(centre, centre with { X = 0f }, 0.2);
    }
}
