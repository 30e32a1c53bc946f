/*
 * Converts engine values to Skia's, and rectangles back, with coordinates unchanged: the y axis is
 * not flipped here.
 */
using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color c) => (SKColor)new SKColorF(c.R, c.G, c.B, c.A);

    public static SKPoint ToSkia(this Vector2 v) => new(v.X, v.Y);

    public static SKRect ToSkia(this Rect r) => SKRect.Create(r.X, r.Y, r.Width, r.Height);

    /// <summary>
    /// Transposed, because Skia multiplies column vectors: M21, which moves x by y, goes second in
    /// the first row, and the shift M31 third.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f);

    public static Rect ToRect(this SKRect r) => new(r.Left, r.Top, r.Width, r.Height);
}
