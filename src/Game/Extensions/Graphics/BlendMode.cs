/*
 * Names the blend setups that SetupMaterialWithBlendMode applies to a material.
 */
namespace Kelmora;

public enum BlendMode
{
    Opaque,
    Cutout,
    Fade,
    Transparent,
}
