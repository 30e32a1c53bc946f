namespace Zumbralo.Engine.Audio;

/// <summary>Mono samples from -1 to 1 at <see cref="AudioMixer.SampleRate"/>.</summary>
public sealed class AudioClip(string name, float[] samples)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / AudioMixer.SampleRate;

    internal ReadOnlySpan<float> Samples => samples;

    /// <param name="wave">The sample at so many seconds from the start.</param>
    public static AudioClip Synthesise(string name, float seconds, Func<float, float> wave)
    {
        var samples = new float[(int)(seconds * AudioMixer.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = wave((float)i / AudioMixer.SampleRate);
        return new AudioClip(name, samples);
    }
}
