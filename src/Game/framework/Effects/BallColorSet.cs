/*
 * Holds the colours of one ball tier; MaterialManager.GetBallColorSet picks it by map and tier.
 */
namespace Kelmora;

public sealed class BallColorSet
{
    public Color albedoColor;
    public Color shadowColor;
    public Color outlineColor;
}
