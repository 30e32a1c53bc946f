/*
 * Matches the AudioManager method of the same name; the result is null when nothing was played.
 */
namespace Kelmora;

public delegate AudioSource? PlayAudioDelegate(AudioType type, bool returnToPool, Transform? parent);
