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

    /// <summary>How far from its origin it paints, at most.</summary>
    public virtual float Reach => MathF.Sqrt(Square(Math.Max(-Bounds.X, Bounds.Max.X)) + Square(Math.Max(-Bounds.Y, Bounds.Max.Y)));

    /// <summary>
    /// How many times in a whole turn about its origin it comes back to the same look, turned by <see cref="Turned"/>;
    /// <see cref="Shape.Round"/> where it looks the same at every angle. False while that is still being found.
    /// </summary>
    public virtual bool TryGetSymmetry(out int symmetry)
    {
        symmetry = 1;
        return true;
    }

    public abstract void Paint(SKCanvas canvas);

    /// <summary>
    /// How it looks turned counter-clockwise about its origin, where that is more than the same pixels turned: its
    /// light, say, stays where it is. Null where turning the pixels is right.
    /// </summary>
    public virtual Drawing? Turned(float degrees) => null;

    private static float Square(float x) => x * x;
}
