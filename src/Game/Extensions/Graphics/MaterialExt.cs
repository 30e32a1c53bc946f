/*
 * Reads and writes a material's emission color, both through the shader property
 * ShaderProperty.Emission.
 */
namespace Kelmora;

public static partial class MaterialExt
{
    public static Color EmissionColor(this Material mat) => mat.GetColor(ShaderProperty.Emission);

    public static void SetEmissionColor(this Material mat, Color value) => mat.SetColor(ShaderProperty.Emission, value);
}
