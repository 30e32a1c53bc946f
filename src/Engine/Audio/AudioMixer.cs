namespace Zumbralo.Engine.Audio;

/// <summary>Sums what is playing. A host with a sound device pulls samples from it, on the main thread.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    private static readonly PerRun<List<AudioSource>> Playing = new(() => []);
    private static readonly PerRun<float> Master = new(() => 1f);

    public static float MasterVolume
    {
        get => Master.Value;
        set => Master.Value = value;
    }

    public static bool IsSilent => Voices.Count == 0;

    internal static List<AudioSource> Voices => Playing.Value;

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (!Voices[i].MixInto(output, MasterVolume))
                Voices.RemoveAt(i);
        }

        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1f, 1f);
    }
}
