namespace Kelmora;

public static partial class StringExt
{
    /// <summary>A longer text is cut, trimmed and given the suffix, which does not count towards the length.</summary>
    public static string Limit(this string self, int maxLength, string? suffix = null) =>
        maxLength >= self.Length ? self : self[..maxLength].Trim() + suffix;

    public static string[] Split(this string self, char separator) => self.Split(separator);

    public static string[] Split(this string self, char separator, StringSplitOptions options) =>
        self.Split(separator, options);

    public static string[] Split(this string self, string separator) => self.Split(separator);

    public static string[] Split(this string self, string separator, StringSplitOptions options) =>
        self.Split(separator, options);

    public static string[] Split(this string self, params string[] separator) =>
        self.Split(separator, StringSplitOptions.None);

    /// <summary>Pieces of that many characters, the last one shorter; none for a count below 1.</summary>
    public static string[] SubstringAtCount(this string self, int count) =>
        self.Length == 0 || count < 1 ? [] : [.. self.Chunk(count).Select(piece => new string(piece))];

    public static string GetFirstLine(this string self) => self.Split(Environment.NewLine, count: 2)[0];

    /// <summary>Each text must be a single character. Without any, white space is trimmed.</summary>
    public static string Trim(this string self, params string[] trimChars) => self.Trim(Characters(trimChars));

    /// <inheritdoc cref="Trim"/>
    public static string TrimEnd(this string self, params string[] trimChars) => self.TrimEnd(Characters(trimChars));

    /// <inheritdoc cref="Trim"/>
    public static string TrimStart(this string self, params string[] trimChars) =>
        self.TrimStart(Characters(trimChars));

    public static string ReplaceEmpty(this string self, string oldValue) => self.Replace(oldValue, "");

    public static string RemoveNewLine(this string self) => self.ReplaceEmpty("\n").ReplaceEmpty("\r");

    /// <summary>Replaces up to <paramref name="count"/> characters, fewer where the text ends sooner.</summary>
    public static string ReplaceAt(this string str, int index, int count, string replace) =>
        str.Remove(index, Math.Min(count, str.Length - index)).Insert(index, replace);

    /// <summary>Removes the last occurrence, and fails where there is none.</summary>
    public static string RemoveAtLast(this string self, string value) =>
        self.Remove(self.LastIndexOf(value, StringComparison.Ordinal), value.Length);

    /// <summary>Removes occurrences from the front until no more than that many remain.</summary>
    public static string Reduce(this string self, string str, int remainCount) =>
        ReduceBy(RemoveAtFirst, self, str, remainCount);

    /// <summary>Removes occurrences from the back until no more than that many remain.</summary>
    public static string LastReduce(this string self, string str, int remainCount) =>
        ReduceBy(RemoveAtLast, self, str, remainCount);

    private static string ReduceBy(Func<string, string, string> removeOne, string text, string str, int remainCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(remainCount);
        while (text.CountString(str) > remainCount)
            text = removeOne(text, str);
        return text;
    }

    private static string RemoveAtFirst(string text, string value) =>
        text.Remove(text.IndexOf(value, StringComparison.Ordinal), value.Length);

    private static char[] Characters(string[] texts) => Array.ConvertAll(texts, char.Parse);
}
