/*
 * Checks how AudioMixer sums voices, limits the result and falls silent.
 */
namespace Zumbralo.Engine.Tests.Audio;

public class MixerTests : EngineTest
{
    [Fact]
    public void VoicesAreSummedWithinRangeUntilTheyEndOrAreDisabled()
    {
        var speaker = new SceneObject("Speaker").Spawn();
        speaker.Add(new AudioSource { Clip = new AudioClip("Once", [1f, 0f, 0.25f, 0f]), Pitch = 2f }).Play();
        speaker.Add(new AudioSource { Clip = new AudioClip("Loop", [1f, -1f]), Volume = 0.5f, Loops = true }).Play();

        var output = new float[4];
        AudioMixer.Mix(output);
        // Once at pitch 2 gives 1, 0.25, 0, 0 and Loop at half volume 0.5, -0.5, 0.5, -0.5; the
        // first sum, 1.5, is held to 1.
        Assert.Equal([1f, -0.25f, 0.5f, -0.5f], output);

        speaker.SetActive(false);
        Assert.True(AudioMixer.IsSilent);
    }
}
