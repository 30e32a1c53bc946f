/*
 * Tests and changes the case of texts; the lower camel form is built from the upper one.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kelmora;

public static partial class StringExt
{
    /// <summary>True when there is no capital letter.</summary>
    public static bool IsLower(this string self) => !self.Required().Any(char.IsUpper);

    /// <summary>True when there is no small letter.</summary>
    public static bool IsUpper(this string self) => !self.Required().Any(char.IsLower);

    /// <summary>
    /// A word wholly in capitals is taken for an acronym and kept.
    /// </summary>
    public static string ToTitleCase(this string self) =>
        CultureInfo.CurrentCulture.TextInfo.ToTitleCase(self.Required());

    /// <summary>
    /// Dropping empty pieces guarantees that word[0] exists: "_max__speed" gives "MaxSpeed".
    /// </summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static string? SnakeToUpperCamel(this string? self) => self?
        .Split('_', StringSplitOptions.RemoveEmptyEntries)
        .Select(word => char.ToUpperInvariant(word[0]) + word[1..])
        .ConcatWith("");

    [return: NotNullIfNotNull(nameof(self))]
    public static string? SnakeToLowerCamel(this string? self)
    {
        var camel = self.SnakeToUpperCamel();
        // A text of underscores alone arrives here empty, with no first letter to lower.
        return camel.IsNullOrEmpty() ? camel : char.ToLowerInvariant(camel[0]) + camel[1..];
    }
}
