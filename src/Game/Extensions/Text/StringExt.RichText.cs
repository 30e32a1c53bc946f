/*
 * Wraps texts in rich-text tags, the named colours and sizes by way of Coloring and Resize; the
 * text goes in unchanged, so calls can be nested.
 */
namespace Kelmora;

public static partial class StringExt
{
    private const int SmallSize = 9;
    private const int MediumSize = 11;
    private const int LargeSize = 16;

    /// <summary>
    /// Takes a colour name or a code; RichColored passes eight hexadecimal digits after a hash,
    /// #FFFFFFFF for opaque white.
    /// </summary>
    public static string Coloring(this string str, string color) => $"<color={color}>{str.Required()}</color>";

    public static string Red(this string str) => str.Coloring("red");

    public static string Green(this string str) => str.Coloring("green");

    public static string Blue(this string str) => str.Coloring("blue");

    public static string Resize(this string str, int size) => $"<size={size}>{str.Required()}</size>";

    public static string Small(this string str) => str.Resize(SmallSize);

    public static string Medium(this string str) => str.Resize(MediumSize);

    public static string Large(this string str) => str.Resize(LargeSize);

    public static string Bold(this string str) => $"<b>{str.Required()}</b>";

    public static string Italic(this string str) => $"<i>{str.Required()}</i>";
}
