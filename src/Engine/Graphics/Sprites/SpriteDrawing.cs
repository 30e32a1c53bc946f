using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

internal sealed record SpriteDrawing(Sprite Sprite, Vector2 Size) : Drawing
{
    public override Rect Bounds { get; } = Sprite.BoundsAt(Size);

    /// <summary>The last drawing again when it still fits, so that a frame need not allocate.</summary>
    public static SpriteDrawing Reuse(ref SpriteDrawing? last, Sprite sprite, Vector2 size) =>
        last?.Sprite == sprite && last.Size == size ? last : last = new SpriteDrawing(sprite, size);

    public override void Paint(SKCanvas canvas) => Sprite.Paint(canvas, Size);
}
