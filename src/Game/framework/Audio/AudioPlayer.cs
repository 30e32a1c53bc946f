namespace Kelmora;

/// <summary>Plays a sound whenever its object becomes active; the default type counts as none.</summary>
public sealed class AudioPlayer : Component
{
    public AudioType audioType;
    public Transform? parent;
    public bool returnPoolOnComplete = true;
    public bool shouldCreate = true;

    protected override void OnEnabled()
    {
        if (!shouldCreate)
            return;

        if (audioType != AudioType.Default)
            ActionManager.PlayAudio?.Invoke(audioType, returnPoolOnComplete, parent);
        shouldCreate = returnPoolOnComplete;
    }
}
