namespace Kelmora;

public sealed class MaterialManager : ScriptableBase
{
    public required Material defaultBallMaterial;
    public required Material goldenBallMaterial;

    /// <summary>In map order.</summary>
    public required List<MapBallColors> mapBallColors;

    public Color rimColor;

    /// <summary>For a part that is shown as a preview.</summary>
    public required Material fadeMaterial;

    public required Material flashMaterial;

    public Material GetBallMaterial(bool golden) => golden ? goldenBallMaterial : defaultBallMaterial;

    /// <param name="tier">From 1.</param>
    public BallColorSet GetBallColorSet(int mapIndex, int tier) => mapBallColors[mapIndex].ballColors[tier - 1];
}
