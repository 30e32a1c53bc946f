using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kelmora;

/// <summary>A character is one UTF-16 code unit, and texts compare ordinally unless a member says otherwise.</summary>
public static partial class StringExt
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? value) => string.IsNullOrEmpty(value);

    public static bool IsNullOrWhiteSpace([NotNullWhen(false)] this string? value) => string.IsNullOrWhiteSpace(value);

    public static bool IsNotNullOrEmpty([NotNullWhen(true)] this string? self) => !self.IsNullOrEmpty();

    public static bool IsNotNullOrWhiteSpace([NotNullWhen(true)] this string? self) => !self.IsNullOrWhiteSpace();

    public static string DefaultIfEmpty(this string? self) => self.DefaultIfEmpty("");

    public static string DefaultIfEmpty(this string? self, string defaultValue) =>
        self.IsNullOrEmpty() ? defaultValue : self;

    public static string DefaultIfWhiteSpace(this string? self) => self.DefaultIfWhiteSpace("");

    public static string DefaultIfWhiteSpace(this string? self, string defaultValue) =>
        self.IsNullOrWhiteSpace() ? defaultValue : self;

    public static string FormatWith(this string self, params object?[] args) => string.Format(self.Required(), args);

    /// <summary>Joins the elements' texts. A null element fails.</summary>
    public static string ConcatWith(this IEnumerable self, string separator) =>
        self.Required().Cast<object>().ConcatWith<object>(separator);

    /// <inheritdoc cref="ConcatWith(IEnumerable, string)"/>
    public static string ConcatWith<T>(this IEnumerable<T> self, string separator) =>
        string.Join(separator, self.Required().Select(element => element!.ToString()));

    /// <summary>Joins the formatted elements. An empty sequence fails.</summary>
    public static string ConcatWith<T>(
        this IEnumerable<T> self, string separator, string format, IFormatProvider? provider = null)
        where T : IFormattable =>
        self.Required().Select(element => element.ToString(format, provider))
            .Aggregate((text, next) => text + separator + next);

    public static string AddFront(this string self, string value) => value + self.Required();

    public static string Repeat(this string self, int repeatCount) =>
        string.Concat(Enumerable.Repeat(self.Required(), Math.Max(repeatCount, 0)));

    public static string ToWindowsPath(this string self) => self.Replace('/', '\\');

    public static string ToMacPath(this string self) => self.Replace('\\', '/');

    /// <summary>Appends the extension unless, in the current culture, the text already ends with it.</summary>
    public static string SafeAddExtension(this string self, string extension) =>
        self.EndsWith(extension, ignoreCase: false, CultureInfo.CurrentCulture) ? self : self + extension;

    /// <summary>Returns the text as it is: a string has no other encoding.</summary>
    public static string ToShiftJis(this string unicodeStrings) => unicodeStrings.Required();

    public static string GetUniqueID() => Guid.NewGuid().ToString();
}
