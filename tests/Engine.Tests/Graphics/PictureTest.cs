using System.Reflection;
using SkiaSharp;

namespace Zumbralo.Engine.Tests.Graphics;

/// <summary>Looks at the pixels that are drawn. The background is black.</summary>
public abstract class PictureTest : EngineTest
{
    protected static readonly Color Red = new(1f, 0f, 0f);
    protected static readonly Color Blue = new(0f, 0f, 1f);

    /// <summary>An SVG sprite, red above and blue below.</summary>
    protected static readonly Sprite Flag = new SvgSprite("Flag", () => new MemoryStream("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10" width="10" height="10">
          <rect width="10" height="5" fill="#f00"/><rect y="5" width="10" height="5" fill="#00f"/>
        </svg>
        """u8.ToArray()));

    protected SKColor PixelAt(Vector2 screenPoint)
    {
        using var pixels = Host.Draw().PeekPixels();
        return pixels.GetPixelColor((int)screenPoint.X, (int)(Screen.Height - screenPoint.Y));
    }

    protected const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>A part of the painter's own, such as its cache of bakes, which a test looks into.</summary>
    protected object PainterPart(string field)
    {
        var painter = typeof(Runtime).GetField("painter", Private)!.GetValue(Host.Runtime)!;
        return painter.GetType().GetField(field, Private)!.GetValue(painter)!;
    }

    protected static SKColor ColorAt(SKColor[] pixels, Vector2 screenPoint) =>
        pixels[(Screen.Height - 1 - (int)screenPoint.Y) * Screen.Width + (int)screenPoint.X];

    /// <summary>Runs and draws frames, as a window does.</summary>
    protected void Play(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.RunFrames();
            Host.Draw();
        }
    }

    protected SKColor[] Pixels()
    {
        using var image = Host.Draw().Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    /// <summary>The box in screen points around everything that is drawn.</summary>
    protected Rect Ink() => InkIn(Pixels());

    protected static Rect InkIn(SKColor[] pixels) => pixels.Index()
        .Where(pixel => pixel.Item != SKColors.Black)
        .Select(pixel => new Rect(pixel.Index % Screen.Width, Screen.Height - 1 - pixel.Index / Screen.Width, 1f, 1f))
        .Aggregate((all, next) => all.Union(next));
}
