using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

/// <summary>A picture that can be painted sharply at any size.</summary>
public abstract class Sprite(string name)
{
    public string Name => name;

    /// <summary>Width over height; null for one that is made to fit any box.</summary>
    public abstract float? Aspect { get; }

    /// <summary>Stretched to fill an image of that many pixels, which the caller disposes.</summary>
    public SKImage ToImage(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Translate(width / 2f, height / 2f);
        surface.Canvas.Scale(1f, -1f);
        Paint(surface.Canvas, new Vector2(width, height));
        return surface.Snapshot();
    }

    /// <summary>What it paints when it is given a box of that size around the origin.</summary>
    internal virtual Rect BoundsAt(Vector2 size) => Rect.Around(Vector2.Zero, size);

    internal abstract void Paint(SKCanvas canvas, Vector2 size);
}
