namespace Kelmora;

/// <summary>What a property block should hold. Whatever is left at its default stays unset.</summary>
public sealed class MaterialPropertyInfo(
    Color mainColor = default,
    Color emissionColor = default,
    Sprite? albedoTexture = null,
    float smoothness = MaterialPropertyInfo.Unset,
    float metallic = MaterialPropertyInfo.Unset,
    int materialIndex = 0)
{
    public const float Unset = -1f;

    public Color mainColor = mainColor;
    public Color emissionColor = emissionColor;
    public Sprite? albedoTexture = albedoTexture;
    public float smoothness = smoothness;
    public float metallic = metallic;
    public int materialIndex = materialIndex;
}
