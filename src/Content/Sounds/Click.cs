namespace Zumbralo.Content.Sounds;

/// <summary>The sound of a button: a soft, wooden pop that falls in pitch.</summary>
internal static class Click
{
    private const float Seconds = 0.09f;
    private const float StartHertz = 980f;
    private const float HertzLostPerSecond = 4200f;

    public static AudioClip Clip { get; } = AudioClip.Synthesise("Click", Seconds, Sample);

    private static float Sample(float time)
    {
        var phase = MathF.Tau * time * (StartHertz - HertzLostPerSecond * time / 2f);
        var envelope = Math.Min(1f, time / 0.002f) * MathF.Exp(-time * 48f) * (1f - time / Seconds);
        return envelope * (0.7f * MathF.Sin(phase) + 0.2f * MathF.Sin(2f * phase));
    }
}
