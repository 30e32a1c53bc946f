namespace Zumbralo.Engine.Graphics;

/// <summary>Draws a sprite in the world, centred on its transform.</summary>
public sealed class SpriteRenderer(Sprite sprite, Vector2 size) : Renderer, IColored
{
    private SpriteDrawing? drawing;
    private PaintHistory history;

    public Sprite Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, size);

    internal override void Draw(Painter painter, float opacity) => painter.Draw(
        SpriteDrawing.Reuse(ref drawing, Sprite, size), painter.ToPixels(Transform.LocalToWorld),
        Color * Tint * Color.White.WithAlpha(opacity), ref history);
}
