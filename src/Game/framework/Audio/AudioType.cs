/*
 * Keys the rows of AudioManager.sounds; AudioPlayer takes Default as no sound.
 */
namespace Kelmora;

public enum AudioType
{
    Default,
}
