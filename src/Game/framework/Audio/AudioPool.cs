/*
 * Pairs a source with its type, by which AudioManager finds an idle one to reuse.
 */
namespace Kelmora;

public sealed class AudioPool
{
    public required AudioSource sound;
    public AudioType audioType;
}
