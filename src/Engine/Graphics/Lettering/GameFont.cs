using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

/// <summary>The one typeface, built into the engine so that text looks the same on every machine.</summary>
internal static class GameFont
{
    /// <summary>Heights as fractions of the size.</summary>
    public const float LineHeight = 1.2f, CapHeight = 0.714f;

    private const float SpriteAdvance = 1.2f;
    private const float ItalicSlant = -0.2f;

    // Letters land on whole pixels, so that each is drawn once at a size and then copied: placed at fractions of a
    // pixel, a new price or level drew most of its letters afresh, outlines and all, in the frame of its purchase.
    private static readonly SKFont Font =
        new(SKTypeface.FromStream(typeof(GameFont).Assembly.GetManifestResourceStream("Font.ttf")))
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = false,
        };

    /// <summary>Good until the next call.</summary>
    public static SKFont For(in TextRun run)
    {
        (Font.Size, Font.Embolden, Font.SkewX) = (run.Size, run.IsBold, run.IsItalic ? ItalicSlant : 0f);
        return Font;
    }

    public static float WidthOf(in TextRun run) =>
        run.Sprite is null ? For(run).MeasureText(run.Text) : run.Size * SpriteAdvance;
}
