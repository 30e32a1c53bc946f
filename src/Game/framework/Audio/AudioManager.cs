/*
 * Lends out audio sources by type and takes them back for reuse. Initialize starts an empty pool,
 * spawns its parent object and hooks the manager into ActionManager. A request goes through
 * GetAudio, which takes an idle entry of the type or builds one, and may schedule ReturnToPool.
 * The pool holds only entries that are not on loan, so a source in use can't be handed out twice.
 */
namespace Kelmora;

/// <summary>Plays short sounds on reused sources, and nothing at all while sound effects are switched off.</summary>
public sealed class AudioManager : ScriptableBase
{
    private const float ReturnMargin = 0.5f;

    public AudioContainer[] sounds = [];

    private List<AudioPool> audioPool = [];
    private Transform? poolParent;

    public override void Initialize()
    {
        base.Initialize();
        audioPool = [];
        poolParent = new SceneObject("AudioPool").Spawn().Transform;
        ActionManager.GetAudioSource += GetAudio;
        ActionManager.PlayAudio += PlayAudioDelegate;
        ActionManager.GetRandomPitchValue = GetRandomPitchValue;
    }

    public void PlayAudio(AudioType type, bool playOnAwake, Transform? parent) =>
        GetAudio(type, playOnAwake, parent, returnPoolOnComplete: true)?.Play();

    /// <param name="returnPoolOnComplete">Takes the source back soon after the clip ends, in game time.</param>
    public AudioSource? GetAudio(AudioType type, bool playOnAwake, Transform? parent, bool returnPoolOnComplete)
    {
        // A type without a row, or a row without a clip, gives null just as muted effects do.
        if (!PrefManager.IsSoundFXActive || GetAudioData(type) is not { clip: { } clip } row)
            return null;

        // A new entry isn't in the pool yet, so the removal below does nothing for it.
        var entry = audioPool.Find(idle => idle.audioType == type) ?? Create(row, clip);
        audioPool.Remove(entry);
        // Must be set while the object is still inactive, because activating it below is what
        // triggers the flag.
        entry.sound.PlaysOnEnable = playOnAwake;
        entry.sound.Transform.SetParent(parent ?? poolParent);
        entry.sound.SceneObject.SetActive(true);
        // A 2 s clip is taken back after 2.5 s, even if its row says that it loops.
        if (returnPoolOnComplete)
            Run.After(clip.Length + ReturnMargin, () => ReturnToPool(entry));
        return entry.sound;
    }

    public AudioSource? PlayAudioDelegate(AudioType soundType, bool returnToPool, Transform? parent)
    {
        try
        {
            var source = GetAudio(soundType, playOnAwake: false, parent, returnToPool);
            // A null source skips the right-hand side too, so no random pitch is drawn.
            source?.Pitch = GetRandomPitchValue(soundType);
            source?.Play();
            return source;
        }
        catch (Exception exception)
        {
            Log.Message($"ex : {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// A type without a row gets the neutral pitch 1.
    /// </summary>
    public float GetRandomPitchValue(AudioType type) =>
        GetAudioData(type) is { } row ? SharedRandom.Range(row.pitchRange.X, row.pitchRange.Y) : 1f;

    public AudioContainer? GetAudioData(AudioType type) => Array.Find(sounds, row => row.type == type);

    public void ReturnToPool(AudioPool entry)
    {
        // A source that was lent to a parent dies with it.
        if (audioPool.Contains(entry) || !entry.sound.IsAlive)
            return;

        audioPool.Add(entry);
        entry.sound.SceneObject.SetActive(false);
        entry.sound.Transform.SetParent(poolParent);
    }

    private AudioPool Create(AudioContainer row, AudioClip clip)
    {
        var source = new AudioSource { Clip = clip, Loops = row.loop };
        var holder = new SceneObject(clip.Name) { source };
        holder.Hidden().Spawn(poolParent).Add(new PoolableSound()).Init(row);
        return new AudioPool { sound = source, audioType = row.type };
    }
}
