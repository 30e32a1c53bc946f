using System.Globalization;
using System.Text.RegularExpressions;

namespace Kelmora;

public static partial class StringExt
{
    public static bool IsMatch(this string self, string pattern) => Regex.IsMatch(self.Required(), pattern);

    public static Match Match(this string self, string pattern) => Regex.Match(self.Required(), pattern);

    public static MatchCollection Matches(this string self, string pattern) => Regex.Matches(self.Required(), pattern);

    public static string ReplaceRegex(this string self, string pattern, string replacement) =>
        Regex.Replace(self.Required(), pattern, replacement);

    public static string Escape(this string self) => Regex.Escape(self.Required());

    public static string Unescape(this string self) => Regex.Unescape(self.Required());

    /// <summary>Whether the value occurs anywhere in the text, by the rules of the current culture.</summary>
    public static bool CompareIgnoreWidthAndCase(this string self, string value) =>
        CultureInfo.CurrentCulture.CompareInfo
            .IndexOf(self.Required(), value, CompareOptions.IgnoreCase | CompareOptions.IgnoreWidth) >= 0;

    public static bool IncludeAny(this string self, params string[]? list) => list.Any(text => self.Contains(text));

    /// <summary>The number of occurrences that do not overlap; 0 of the empty text.</summary>
    public static int CountString(this string self, string str) =>
        str.Length == 0 ? 0 : (self.Length - self.ReplaceEmpty(str).Length) / str.Length;

    /// <summary>Whether either text starts with the other.</summary>
    public static bool CustomStartsWith(this string a, string b) =>
        a.StartsWith(b, StringComparison.Ordinal) || b.StartsWith(a, StringComparison.Ordinal);

    /// <summary>Whether either text ends with the other.</summary>
    public static bool CustomEndsWith(this string a, string b) =>
        a.EndsWith(b, StringComparison.Ordinal) || b.EndsWith(a, StringComparison.Ordinal);
}
