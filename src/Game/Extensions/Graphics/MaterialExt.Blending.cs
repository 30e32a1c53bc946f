/*
 * Switches materials between blend modes. The public overloads turn a BlendMode into two blend
 * factors, a keyword and a render queue, and Blend writes them to the material. Materials are
 * changed in place and handed back for chaining, which FadeMaterials uses to prepare them before
 * it tweens their alpha.
 */
namespace Kelmora;

public static partial class MaterialExt
{
    private const string AlphaTestKeyword = "_ALPHATEST_ON";
    private const string EmissionKeyword = "_EMISSION";
    private const string AlphaBlendKeyword = "_ALPHABLEND_ON";
    private const string PremultiplyKeyword = "_ALPHAPREMULTIPLY_ON";
    private const int CutoutQueue = 2450;
    private const int TransparentQueue = 3000;

    /// <returns>The same material, which an unknown mode leaves unchanged.</returns>
    public static Material SetupMaterialWithBlendMode(this Material material, BlendMode blendMode) => blendMode switch
    {
        BlendMode.Opaque => Blend(material, BlendFactor.One, BlendFactor.Zero, EmissionKeyword, Material.DefaultQueue),
        BlendMode.Cutout => Blend(material, BlendFactor.One, BlendFactor.Zero, AlphaTestKeyword, CutoutQueue),
        BlendMode.Fade => Blend(
            material, BlendFactor.SourceAlpha, BlendFactor.OneMinusSourceAlpha, AlphaBlendKeyword, TransparentQueue),
        BlendMode.Transparent => Blend(
            material, BlendFactor.One, BlendFactor.OneMinusSourceAlpha, PremultiplyKeyword, TransparentQueue),
        _ => material,
    };

    /// <summary>
    /// An empty array comes back as it is. The array keeps its elements; only their settings
    /// change.
    /// </summary>
    public static Material[] SetupMaterialWithBlendMode(this Material[] materials, BlendMode blendMode)
    {
        foreach (var material in materials)
            material.SetupMaterialWithBlendMode(blendMode);
        return materials;
    }

    /// <param name="keyword">The one of the four that is switched on.</param>
    private static Material Blend(
        Material material, BlendFactor source, BlendFactor destination, string keyword, int queue)
    {
        // The factors weigh the new colour against the one already drawn: in Fade, an alpha of
        // 0.25 gives a quarter of the new and three quarters of the old.
        material.SetInt("_SrcBlend", (int)source);
        material.SetInt("_DstBlend", (int)destination);
        // A see-through surface must not write depth, or it would hide what is drawn behind it
        // later.
        material.SetInt("_ZWrite", destination == BlendFactor.Zero ? 1 : 0);
        // Goes through all four so that the keyword of an earlier mode is switched off.
        foreach (var candidate in (string[])[AlphaTestKeyword, EmissionKeyword, AlphaBlendKeyword, PremultiplyKeyword])
            material.SetKeyword(candidate, candidate == keyword);
        material.RenderQueue = queue;
        return material;
    }
}
