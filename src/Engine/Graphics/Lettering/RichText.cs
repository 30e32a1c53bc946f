using System.Globalization;
using System.Text.RegularExpressions;

namespace Zumbralo.Engine.Graphics;

/// <summary>Reads the tags color, size, b, i and sprite. A tag need not be closed; anything else is plain text.</summary>
internal sealed partial class RichText
{
    private readonly TextStyle style;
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

    [GeneratedRegex(@"<[^<> \n]+>|[ \n<]|[^ \n<]+")]
    private static partial Regex Token();

    private static bool TryParseColor(string text, out Color color)
    {
        var named = System.Drawing.Color.FromName(text);
        color = Color.Hex((uint)named.ToArgb());
        return named.IsKnownColor || Color.TryParse(text, out color);
    }

    private bool Obey(string[] tag)
    {
        switch (tag)
        {
            case ["b" or "/b"]:
                isBold = tag[0] == "b";
                return true;
            case ["i" or "/i"]:
                isItalic = tag[0] == "i";
                return true;
            case ["color", var value] when TryParseColor(value, out var color):
                colors.Push(color);
                return true;
            case ["size", var value] when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0f and < 1000f:
                sizes.Push(size);
                return true;
            case ["sprite", var value] when int.TryParse(value, out var index) && style.Sprites.ElementAtOrDefault(index) is { } sprite:
                Add("", sprite);
                return true;
            default:
                return tag is ["/color"] && colors.TryPop(out _) || tag is ["/size"] && sizes.TryPop(out _);
        }
    }

    private void Add(string text, Sprite? sprite = null) => runs.Add(new TextRun(
        text, sizes.TryPeek(out var size) ? size : style.Size, colors.TryPeek(out var color) ? color : style.Color,
        isBold, isItalic, sprite));
}
