using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

/// <summary>A drawing as pixels.</summary>
internal sealed class BakedImage : IDisposable
{
    public BakedImage(BakeKey key)
    {
        Key = key;
        var toPixels = Matrix3x2.CreateScale(key.Scale.X, -key.Scale.Y) * Matrix3x2.CreateTranslation(key.Phase);
        var box = key.Drawing.Bounds.Transformed(toPixels).Grown(1f);
        Corner = new Vector2(MathF.Floor(box.X), MathF.Floor(box.Y));
        var size = box.Max - Corner;
        var info = new SKImageInfo((int)size.X + 1, (int)size.Y + 1, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        Bytes = info.BytesSize64;

        using var surface = SKSurface.Create(info);
        surface.Canvas.SetMatrix((toPixels * Matrix3x2.CreateTranslation(-Corner)).ToSkia());
        key.Drawing.Paint(surface.Canvas);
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

    public void Dispose()
    {
        IsDisposed = true;
        Image.Dispose();
    }
}
