/*
 * Holds the colours that the interface shares: single ones for fixed uses, and swatches that pair
 * a lit tone with a shaded one, from which Swatch.Deep mixes a third with Ink.
 */
namespace Zumbralo.Content.Styles;

public static class Palette
{
    /// <summary>Every outline, and text on light ground.</summary>
    public static readonly Color Ink = Color.Hex(0x2B2350);

    /// <summary>
    /// Made from Ink, so it must stay below it: static fields are set in the order they are
    /// written.
    /// </summary>
    public static readonly Color Shadow = Ink.WithAlpha(0.18f);
    public static readonly Color Dim = Color.Hex(0x1B1538).WithAlpha(0.72f);
    public static readonly Color Gloss = Color.White.WithAlpha(0.5f);
    public static readonly Color Rim = Color.Hex(0x8478D0);
    public static readonly Color Money = Color.Hex(0x7DF58C);

    public static readonly Swatch Red = new(0xFF6B7F, 0xE5365A);
    public static readonly Swatch Pink = new(0xFF93B0, 0xF2588A);
    public static readonly Swatch Orange = new(0xFFB347, 0xFF8526);
    public static readonly Swatch Yellow = new(0xFFDA47, 0xF5A91E);
    public static readonly Swatch Green = new(0x66E383, 0x2DB85C);
    public static readonly Swatch Teal = new(0x45E3D0, 0x15A8A6);
    public static readonly Swatch Blue = new(0x58BCFF, 0x2C8CF0);
    public static readonly Swatch Purple = new(0xB78CFF, 0x8355EE);
    public static readonly Swatch Magenta = new(0xEE7DFF, 0xB846E0);
    public static readonly Swatch Grey = new(0xC3C0D8, 0x918CB0);
    public static readonly Swatch Cream = new(0xFFF9EA, 0xFFE8C2);
    public static readonly Swatch Night = new(0x3B3176, 0x272052);
    /// <summary>
    /// Dark is no darker than Light here: red rises from 6F to C4, while green falls only from CB
    /// to B8.
    /// </summary>
    public static readonly Swatch Sky = new(0x6FCBFF, 0xC4B8FF);
}
