/*
 * A click plays the chosen type through AudioManager, on a source kept under the pool's own
 * parent.
 */
namespace Kelmora;

public sealed class SoundFeedback : Component, IClickHandler
{
    public required AudioManager audioManager;
    public AudioType audioType;

    public void OnClick() => audioManager.PlayAudio(audioType, playOnAwake: true, parent: null);
}
