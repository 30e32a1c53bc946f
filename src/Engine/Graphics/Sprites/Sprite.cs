using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

/// <summary>A picture that can be painted sharply at any size.</summary>
public abstract class Sprite(string name)
{
    public string Name => name;

    /// <summary>Width over height; null for one that is made to fit any box.</summary>
    public abstract float? Aspect { get; }

    /// <summary>What it paints when it is given a box of that size around the origin.</summary>
    internal virtual Rect BoundsAt(Vector2 size) => Rect.Around(Vector2.Zero, size);

    internal abstract void Paint(SKCanvas canvas, Vector2 size);
}
