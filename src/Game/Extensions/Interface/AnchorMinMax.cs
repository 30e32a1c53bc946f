/*
 * Carries a pair of anchor corners as one object with writable fields.
 */
namespace Kelmora;

public sealed class AnchorMinMax(Vector2 anchorMin, Vector2 anchorMax)
{
    public Vector2 anchorMax = anchorMax;
    public Vector2 anchorMin = anchorMin;
}
