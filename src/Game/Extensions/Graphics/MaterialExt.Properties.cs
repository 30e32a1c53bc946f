/*
 * Gives names to the shader values of materials and property blocks, and fills a block from a
 * MaterialPropertyInfo. The accessors only pass a property name on, so a material and a block are
 * read and written alike. SetMaterialPropertyBlock builds on the block setters: it collects the
 * values that were requested, then hands the finished block to the renderer.
 */
namespace Kelmora;

public static partial class MaterialExt
{
    /// <summary>
    /// Smoothness goes by another name in the shader; the tweens use this constant too, so both
    /// reach the same value.
    /// </summary>
    private const string SmoothnessProperty = "_Glossiness";
    private const string MetallicProperty = "_Metallic";
    /// <summary>
    /// Compared with a squared length, so it corresponds to a length of about 0.00001.
    /// </summary>
    private const float FaintestSquared = 9.9999994e-11f;

    public static Color Color(this PropertyBlock block) => block.GetColor(ShaderProperty.Color);

    public static void SetColor(this PropertyBlock block, Color value) => block.SetColor(ShaderProperty.Color, value);

    public static Color EmissionColor(this PropertyBlock block) => block.GetColor(ShaderProperty.Emission);

    public static void SetEmissionColor(this PropertyBlock block, Color value) =>
        block.SetColor(ShaderProperty.Emission, value);

    public static float Smoothness(this Material mat) => mat.GetFloat(SmoothnessProperty);

    public static float Smoothness(this PropertyBlock block) => block.GetFloat(SmoothnessProperty);

    public static void SetSmoothness(this Material mat, float value) => mat.SetFloat(SmoothnessProperty, value);

    public static void SetSmoothness(this PropertyBlock block, float value) =>
        block.SetFloat(SmoothnessProperty, value);

    public static float Metallic(this Material mat) => mat.GetFloat(MetallicProperty);

    public static float Metallic(this PropertyBlock block) => block.GetFloat(MetallicProperty);

    public static void SetMetallic(this Material mat, float value) => mat.SetFloat(MetallicProperty, value);

    public static void SetMetallic(this PropertyBlock block, float value) => block.SetFloat(MetallicProperty, value);

    public static void SetTexture(this PropertyBlock block, Sprite value) =>
        block.SetTexture(ShaderProperty.MainTexture, value);

    /// <returns>The same array.</returns>
    public static Material[] SetMaterial(this Material[] materials, int index, Material theNewMaterial)
    {
        // Writes into the caller's array; an index outside it throws.
        materials[index] = theNewMaterial;
        return materials;
    }

    /// <summary>
    /// Lets callers leave the index out. C# prefers an instance method to an extension, so the
    /// inner call goes to the renderer's own method and not back here.
    /// </summary>
    public static PropertyBlock GetPropertyBlock(this Renderer rend, int materialIndex = 0) =>
        rend.GetPropertyBlock(materialIndex);

    /// <summary>Replaces the block of one material with a new one. Without a request nothing happens.</summary>
    public static PropertyBlock? SetMaterialPropertyBlock(
        this Renderer rend, MaterialPropertyInfo? materialPropertyInfo)
    {
        if (materialPropertyInfo is not { } info)
            return null;

        // Starts empty, so values of the block it replaces are not carried over. What the request
        // leaves unset is not written at all.
        var block = new PropertyBlock();
        if (IsSet(info.mainColor))
            block.SetColor(info.mainColor);
        if (IsSet(info.emissionColor))
            block.SetEmissionColor(info.emissionColor);
        if (info.albedoTexture is not null)
            block.SetTexture(info.albedoTexture);
        // An exact comparison, so a value merely close to Unset is still written.
        if (info.smoothness != MaterialPropertyInfo.Unset)
            block.SetSmoothness(info.smoothness);
        if (info.metallic != MaterialPropertyInfo.Unset)
            block.SetMetallic(info.metallic);
        rend.SetPropertyBlock(block, info.materialIndex);
        return block;
    }

    /// <summary>
    /// Alpha counts as well: opaque black (0, 0, 0, 1) has a squared length of 1 and is set, while
    /// black with zero alpha counts as not given.
    /// </summary>
    private static bool IsSet(Color c) => new Vector4(c.R, c.G, c.B, c.A).LengthSquared() >= FaintestSquared;
}
