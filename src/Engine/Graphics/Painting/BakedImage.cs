using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

/// <summary>A drawing as pixels.</summary>
internal sealed class BakedImage : IDisposable
{
    public BakedImage(BakeKey key)
    {
        Key = key;
        var (drawing, toPixels) = Framing(key);
        var box = drawing.Bounds.Transformed(toPixels).Grown(1f);
        Corner = new Vector2(MathF.Floor(box.X), MathF.Floor(box.Y));
        var size = box.Max - Corner;
        var info = new SKImageInfo((int)size.X + 1, (int)size.Y + 1, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        Bytes = info.BytesSize64;

        using var surface = SKSurface.Create(info);
        surface.Canvas.SetMatrix((toPixels * Matrix3x2.CreateTranslation(-Corner)).ToSkia());
        drawing.Paint(surface.Canvas);
        if (key.Tint != Color.White)
            surface.Canvas.DrawColor(key.Tint.ToSkia(), SKBlendMode.Modulate);
        Image = surface.Snapshot();
    }

    public BakeKey Key { get; }
    public SKImage Image { get; }

    /// <summary>Where its top left pixel lies from the pixel that holds the drawing's origin.</summary>
    public Vector2 Corner { get; }

    public long Bytes { get; }
    public long LastUsed { get; set; }
    public bool IsDisposed { get; private set; }

    /// <summary>What to paint, and from its units to the bake's pixels, before the corner is taken off.</summary>
    private static (Drawing, Matrix3x2) Framing(in BakeKey key)
    {
        var upright = Matrix3x2.CreateScale(key.Scale.X, -key.Scale.Y) * Matrix3x2.CreateTranslation(key.Phase);
        if (key.Turn == 0f)
            return (key.Drawing, upright);

        // A drawing turns its own way only under an even scale, which turns with it.
        if (key.Scale.X == key.Scale.Y && key.Drawing.Turned(key.Turn) is { } turned)
            return (turned, upright);

        return (key.Drawing, Matrix3x2.CreateRotation(float.DegreesToRadians(key.Turn)) * upright);
    }

    public void Dispose()
    {
        IsDisposed = true;
        Image.Dispose();
    }
}
