using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

/// <summary>
/// A vector picture in its own units, y up. Equal drawings must paint equal pixels, because the
/// <see cref="Painter"/> bakes each once and shares the result.
/// </summary>
internal abstract record Drawing
{
    /// <summary>Everything it paints lies within.</summary>
    public abstract Rect Bounds { get; }

    public abstract void Paint(SKCanvas canvas);
}
