/*
 * Play puts the source on the mixer's voice list, and AudioMixer.Mix calls MixInto for each buffer
 * until that returns false or Stop removes it. The cursor carries the position between buffers.
 */
namespace Zumbralo.Engine.Audio;

/// <summary>Plays a clip in real time, until it ends or the source is disabled.</summary>
public sealed class AudioSource : Component
{
    private double cursor;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;

    /// <summary>Playback speed; 2 is an octave higher.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; }

    public void Play()
    {
        cursor = 0.0;
        // A source listed twice would be mixed twice per buffer, so replaying only rewinds it.
        if (IsRunning && !AudioMixer.Voices.Contains(this))
            AudioMixer.Voices.Add(this);
    }

    public void Stop() => AudioMixer.Voices.Remove(this);

    /// <returns>Whether there is more to play.</returns>
    internal bool MixInto(Span<float> output, float masterVolume)
    {
        var samples = Clip is null ? [] : Clip.Samples;
        foreach (ref var sample in output)
        {
            if (cursor >= samples.Length)
            {
                if (!Loops || samples.IsEmpty)
                    return false;
                // Keeps the overshoot: with 100 samples, 100.5 becomes 0.5.
                cursor %= samples.Length;
            }

            var index = (int)cursor;
            var next = samples[Math.Min(index + 1, samples.Length - 1)];
            // At cursor 2.25 this takes three quarters of sample 2 and a quarter of sample 3.
            sample += float.Lerp(samples[index], next, (float)(cursor - index)) * Volume * masterVolume;
            // A negative pitch holds the cursor still.
            cursor += Math.Max(0f, Pitch);
        }

        return true;
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
