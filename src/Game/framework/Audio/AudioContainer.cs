namespace Kelmora;

public sealed class AudioContainer
{
    public AudioType type;
    public AudioClip? clip;

    /// <summary>The lowest and the highest pitch.</summary>
    public Vector2 pitchRange = Vector2.One;

    public float clipVolume = 1f;
    public bool loop;
}
