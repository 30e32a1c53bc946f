/*
 * Checks that tapping PlayButton makes a sound and starts level 1.
 */
using Kelmora;

namespace Zumbralo.Scenarios.Framework;

public sealed class TitleTests
{
    [Fact]
    public void TheFirstTouchClicksAndStartsTheFirstLevel()
    {
        using var game = new GameRun();
        var samples = new float[AudioMixer.SampleRate];
        // Draws off what sounds before the tap, so the peak is measured after it.
        AudioMixer.Mix(samples);

        game.Tap("PlayButton");
        AudioMixer.Mix(samples);
        Assert.True(samples.Max() > 0.1f);
        Assert.True(GameManager.Instance.ExecuteGame);
        Assert.Equal(1, Scene.Find<LevelController>()!.LevelID);
    }
}
