using SkiaSharp;
using Svg.Skia;

namespace Zumbralo.Engine.Graphics;

/// <summary>A sprite from an SVG document, which is read when it is first needed.</summary>
public sealed class SvgSprite(string name, Func<Stream> open) : Sprite(name)
{
    // The document owns its picture, so it has to be kept as long as the sprite.
    private readonly Lazy<SKSvg> document = new(() =>
    {
        using var stream = open();
        var svg = new SKSvg();
        svg.Load(stream);
        return svg;
    });

    public override float? Aspect => Picture.CullRect.Width / Picture.CullRect.Height;

    private SKPicture Picture => document.Value.Picture ?? throw new InvalidDataException($"'{Name}' is not SVG.");

    /// <summary>Reads the document now, from any thread, so that no frame has to wait for it.</summary>
    public void Preload() => _ = Picture;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        var source = Picture.CullRect;
        canvas.Scale(size.X / source.Width, -size.Y / source.Height);
        canvas.Translate(-source.MidX, -source.MidY);
        canvas.DrawPicture(Picture);
    }
}
