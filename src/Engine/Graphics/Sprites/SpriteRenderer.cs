/*
 * Builds its drawing on the first draw and hands that same one to the painter afterwards, as
 * sprite and size never change.
 */
namespace Zumbralo.Engine.Graphics;

/// <summary>Draws a sprite in the world, centred on its transform.</summary>
public sealed class SpriteRenderer(Sprite sprite, Vector2 size) : Renderer, IColored
{
    private SpriteDrawing? drawing;
    private PaintHistory history;

    public Color Color { get; set; } = Color.White;

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, size);

    internal override void Draw(Painter painter, float opacity)
    {
        var toPixels = painter.ToPixels(Transform.LocalToWorld);
        // White at the given opacity scales alpha alone, so fading keeps the hue.
        var tint = Color * Tint * Color.White.WithAlpha(opacity);
        painter.Draw(SpriteDrawing.Reuse(ref drawing, sprite, size), toPixels, tint, ref history);
    }
}
