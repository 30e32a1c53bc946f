/*
 * Gives the ball a shared material, plain or golden, and its tier's colours through a property
 * block. PrepareLook must run first, and Init must have set the spawner, whose map index selects
 * the colours. Offer events and the tier setter all end in SwitchMaterial.
 */
using Kelmora;

namespace GameProject;

// The colours of its tier, and the golden coat of the golden-ball offer.
public partial class BallController
{
    /// <summary>
    /// Holds this ball's colours, because writing them into the shared material would recolour
    /// other balls too.
    /// </summary>
    private readonly PropertyBlock propertyBlock = new();
    private bool isGoldenModeActive;
    private MeshRenderer ballRenderer = null!;
    private MaterialManager materialManager = null!;

    public void ActivatGoldenBallMode(OfferType offer, bool isClickedFromPanel)
    {
        if (offer == OfferType.GoldenBall)
            SwitchMaterial(golden: true);
    }

    public void EndGoldenBallMode(OfferType offer)
    {
        if (offer == OfferType.GoldenBall)
            SwitchMaterial(golden: false);
    }

    private void PrepareLook()
    {
        ballRenderer = SceneObject.GetInChildren<MeshRenderer>();
        materialManager = KelmoraManagers.Instance.MaterialManager!;
        ballRenderer.SetPropertyBlock(propertyBlock);
    }

    /// <summary>
    /// Init sets the golden flag before the tier, so a ball spawned during the offer starts golden.
    /// </summary>
    private void ApplyLook() => SwitchMaterial(isGoldenModeActive);

    private void SwitchMaterial(bool golden)
    {
        // Set before the colours, since the outline depends on it.
        isGoldenModeActive = golden;
        ballRenderer.SharedMaterial = materialManager.GetBallMaterial(golden);
        SetPropertyColors();
    }

    private void SetPropertyColors()
    {
        var colors = materialManager.GetBallColorSet(ballSpawner.MapIndex, (int)ballTier);
        var rim = materialManager.rimColor;
        propertyBlock.SetColor(ShaderProperty.BaseColor, colors.albedoColor);
        propertyBlock.SetColor(ShaderProperty.Shade, colors.shadowColor);
        propertyBlock.SetColor(ShaderProperty.Highlight, rim);
        propertyBlock.SetColor(ShaderProperty.Outline, isGoldenModeActive ? rim : colors.outlineColor);
        ballRenderer.SetPropertyBlock(propertyBlock);
    }
}
