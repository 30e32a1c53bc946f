using System.Diagnostics.CodeAnalysis;

namespace Kelmora;

public static partial class StringExt
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? value) => string.IsNullOrEmpty(value);
}
