/*
 * Matches AudioManager.GetAudio, which the hub offers as GetAudioSource; the result may be null.
 */
namespace Kelmora;

public delegate AudioSource? GetAudioDelegate(
    AudioType type, bool playOnAwake, Transform? parent, bool returnPoolOnComplete);
