namespace Zumbralo.Engine.Animation;

/// <summary>Plays one clip at a time, beginning with the first. The clip starts over whenever it is enabled.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    private readonly Dictionary<string, float> floats = [];
    private float time;
    private bool hasEnded;

    public AnimationClip? Current { get; private set; } = clips.FirstOrDefault();

    /// <summary>Plays on while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Starts the clip of that name over; an unknown name is logged and changes nothing.</summary>
    public void Play(string name)
    {
        if (Array.Find(clips, clip => clip.Name == name) is not { } found)
        {
            EngineLog.Warning($"'{SceneObject.Name}' has no animation named '{name}'.");
            return;
        }

        Current = found;
        Rewind();
    }

    /// <summary>Changes to the clip that waits for this value, unless that is playing already.</summary>
    public void SetInteger(string name, int value)
    {
        if (Array.Find(clips, clip => clip.PlaysWhen == (name, value)) is { } next && next != Current)
            Play(next.Name);
    }

    /// <returns>0 for a parameter that was never set.</returns>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    protected override void OnEnabled() => Rewind();

    protected override void OnFrame()
    {
        if (Current is not { } clip || hasEnded)
            return;

        var speed = clip.SpeedParameter is { } name ? floats.GetValueOrDefault(name, 1f) : 1f;
        time += (UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime) * speed;
        hasEnded = !clip.Loops && time >= clip.Length - Clock.Tolerance;
        time = hasEnded ? clip.Length : time % clip.Length;
        clip.Pose(time);
        if (hasEnded)
            clip.Ended?.Invoke();
    }

    private void Rewind()
    {
        (time, hasEnded) = (0f, false);
        Current?.Pose(0f);
    }
}
