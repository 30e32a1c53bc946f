/*
 * Cuts a marked-up string into runs, each with the size, colour, weight and slant in force where
 * it stands. Parse offers whatever looks like a tag to Obey, which changes that look or adds a
 * sprite; the rest, and what Obey refuses, goes to Add as text. TextLayout relies on each space
 * and line break being a run of its own.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zumbralo.Engine.Graphics;

/// <summary>Reads the tags color, size, b, i and sprite. A tag need not be closed; all else is plain text.</summary>
internal sealed partial class RichText
{
    private const float SizeLimit = 1000f;

    private readonly TextStyle style;
    /// <summary>
    /// The top is the value in force and an empty stack means the style's own, so closing an inner
    /// colour brings back the outer one.
    /// </summary>
    private readonly Stack<Color> colors = new();
    private readonly Stack<float> sizes = new();
    private readonly List<TextRun> runs = [];
    private bool isBold;
    private bool isItalic;

    private RichText(TextStyle style) => this.style = style;

    public static List<TextRun> Parse(string text, TextStyle style)
    {
        var reader = new RichText(style);
        text = text.Replace("\r", "");
        foreach (var match in Token().EnumerateMatches(text))
        {
            var token = text.Substring(match.Index, match.Length);
            if (token is not ['<', .. var tag, '>'] || !reader.Obey(tag.Split('=', 2)))
                reader.Add(token);
        }

        return reader.runs;
    }

    /// <summary>
    /// Tried in order: a bracketed tag without spaces, a single space, break or stray bracket, then
    /// a word. So "1 &lt; 2" gives five tokens.
    /// </summary>
    [GeneratedRegex(@"<[^<> \n]+>|[ \n<]|[^ \n<]+")]
    private static partial Regex Token();

    private static bool TryParseColor(string text, out Color color)
    {
        // An unknown name yields a colour too, so IsKnownColor decides whether the second parse
        // must replace it.
        var named = System.Drawing.Color.FromName(text);
        color = Color.Hex((uint)named.ToArgb());
        return named.IsKnownColor || Color.TryParse(text, out color);
    }

    private static bool TryParseSize(string text, out float size) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out size) && size is > 0f and < SizeLimit;

    private Sprite? FindSprite(string number) =>
        int.TryParse(number, out var index) ? style.Sprites.ElementAtOrDefault(index) : null;

    /// <returns>False for what is no tag after all.</returns>
    private bool Obey(string[] tag)
    {
        switch (tag)
        {
            case ["b" or "/b"]:
                // A flag, not a stack: one closing tag ends bold however often it was opened.
                isBold = tag[0] == "b";
                return true;
            case ["i" or "/i"]:
                isItalic = tag[0] == "i";
                return true;
            case ["color", var value] when TryParseColor(value, out var color):
                colors.Push(color);
                return true;
            case ["size", var value] when TryParseSize(value, out var size):
                sizes.Push(size);
                return true;
            case ["sprite", var value] when FindSprite(value) is { } sprite:
                Add("", sprite);
                return true;
            case ["/color"]:
                // With nothing left to close this is false, and the tag shows as text.
                return colors.TryPop(out _);
            case ["/size"]:
                return sizes.TryPop(out _);
            default:
                return false;
        }
    }

    private void Add(string text, Sprite? sprite = null)
    {
        var size = sizes.Count > 0 ? sizes.Peek() : style.Size;
        var color = colors.Count > 0 ? colors.Peek() : style.Color;
        runs.Add(new TextRun(text, size, color, isBold, isItalic, sprite));
    }
}
