namespace Zumbralo.Engine.Graphics;

/// <summary>Text in the world, in a box of so many world units around its transform.</summary>
public sealed class WorldText(string text, TextStyle style, Vector2 box) : TextRenderer(text, style)
{
    public const float PointsPerUnit = 16f;

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, box);

    private protected override float UnitsPerPoint => 1f / PointsPerUnit;
}
