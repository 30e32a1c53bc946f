/*
 * Names the pulse that Haptics.Play passes to its listeners while haptics are enabled.
 */
namespace Zumbralo.Services;

public enum HapticPreset
{
    SoftImpact,
    LightImpact,
}
