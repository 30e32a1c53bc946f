/*
 * Turns texts into numbers, characters, dates and booleans, with the same four forms for each
 * type. The plain form calls the type's own Parse and throws, while the other three go through
 * Parsed, where failure becomes null. Both routes use the type's default styles, so they accept
 * the same texts.
 */
namespace Kelmora;

/// <summary>
/// Parses in the current culture. The plain forms fail as the type's own parse does; the others never fail.
/// </summary>
public static class StringParseExt
{
    /// <summary>
    /// Null, malformed and out-of-range texts throw different exceptions: "200" overflows here,
    /// since the range ends at 127.
    /// </summary>
    public static sbyte ToSByte(this string s) => sbyte.Parse(s);
    public static sbyte? ToSByteOrNull(this string? s) => Parsed<sbyte>(s);
    /// <summary>
    /// The default stands in only for a failed parse, so "0" gives 0 whatever the default is.
    /// </summary>
    public static sbyte ToSByteOrDefault(this string? s, sbyte defaultValue = 0) => Parsed<sbyte>(s) ?? defaultValue;
    /// <summary>
    /// Parses in full and drops the value; a caller that also needs the value parses once with the
    /// OrNull form.
    /// </summary>
    public static bool IsSByte(this string? s) => Parsed<sbyte>(s).HasValue;

    public static byte ToByte(this string s) => byte.Parse(s);
    public static byte? ToByteOrNull(this string? s) => Parsed<byte>(s);
    /// <summary>
    /// A number out of range is not clamped: "300" gives the default, not 255.
    /// </summary>
    public static byte ToByteOrDefault(this string? s, byte defaultValue = 0) => Parsed<byte>(s) ?? defaultValue;
    public static bool IsByte(this string? s) => Parsed<byte>(s).HasValue;

    /// <summary>
    /// Takes exactly one UTF-16 code unit and trims nothing, so " " is valid, "7" gives the
    /// character and not the number, and "" or "ab" fails.
    /// </summary>
    public static char ToChar(this string s) => char.Parse(s);
    public static char? ToCharOrNull(this string? s) => Parsed<char>(s);
    public static char ToCharOrDefault(this string? s, char defaultValue = '\0') => Parsed<char>(s) ?? defaultValue;
    public static bool IsChar(this string? s) => Parsed<char>(s).HasValue;

    public static short ToShort(this string s) => short.Parse(s);
    public static short? ToShortOrNull(this string? s) => Parsed<short>(s);
    public static short ToShortOrDefault(this string? s, short defaultValue = 0) => Parsed<short>(s) ?? defaultValue;
    public static bool IsShort(this string? s) => Parsed<short>(s).HasValue;

    public static ushort ToUShort(this string s) => ushort.Parse(s);
    public static ushort? ToUShortOrNull(this string? s) => Parsed<ushort>(s);
    /// <summary>
    /// A negative number such as "-1" counts as a failure and gives the default.
    /// </summary>
    public static ushort ToUShortOrDefault(this string? s, ushort defaultValue = 0) =>
        Parsed<ushort>(s) ?? defaultValue;
    public static bool IsUShort(this string? s) => Parsed<ushort>(s).HasValue;

    /// <summary>
    /// White space around the number and a leading sign are accepted, but no group separators or
    /// fractions: " -5 " gives -5, while "1,000" and "1.5" fail.
    /// </summary>
    public static int ToInt(this string s) => int.Parse(s);
    public static int? ToIntOrNull(this string? s) => Parsed<int>(s);
    public static int ToIntOrDefault(this string? s, int defaultValue = 0) => Parsed<int>(s) ?? defaultValue;
    public static bool IsInt(this string? s) => Parsed<int>(s).HasValue;

    public static uint ToUInt(this string s) => uint.Parse(s);
    public static uint? ToUIntOrNull(this string? s) => Parsed<uint>(s);
    public static uint ToUIntOrDefault(this string? s, uint defaultValue = 0) => Parsed<uint>(s) ?? defaultValue;
    public static bool IsUInt(this string? s) => Parsed<uint>(s).HasValue;

    public static long ToLong(this string s) => long.Parse(s);
    public static long? ToLongOrNull(this string? s) => Parsed<long>(s);
    public static long ToLongOrDefault(this string? s, long defaultValue = 0) => Parsed<long>(s) ?? defaultValue;
    public static bool IsLong(this string? s) => Parsed<long>(s).HasValue;

    public static ulong ToULong(this string s) => ulong.Parse(s);
    public static ulong? ToULongOrNull(this string? s) => Parsed<ulong>(s);
    public static ulong ToULongOrDefault(this string? s, ulong defaultValue = 0) => Parsed<ulong>(s) ?? defaultValue;
    public static bool IsULong(this string? s) => Parsed<ulong>(s).HasValue;

    /// <summary>
    /// The culture decides what the point means: "1.5" is one and a half in English but 15 in
    /// German, where the point groups digits. A number too large, such as "1e50", gives infinity
    /// instead of failing.
    /// </summary>
    public static float ToFloat(this string s) => float.Parse(s);
    public static float? ToFloatOrNull(this string? s) => Parsed<float>(s);
    public static float ToFloatOrDefault(this string? s, float defaultValue = 0) => Parsed<float>(s) ?? defaultValue;
    public static bool IsFloat(this string? s) => Parsed<float>(s).HasValue;

    public static double ToDouble(this string s) => double.Parse(s);
    public static double? ToDoubleOrNull(this string? s) => Parsed<double>(s);
    public static double ToDoubleOrDefault(this string? s, double defaultValue = 0) =>
        Parsed<double>(s) ?? defaultValue;
    public static bool IsDouble(this string? s) => Parsed<double>(s).HasValue;

    /// <summary>
    /// Unlike float and double, this fails on a number that is too large and accepts no exponent,
    /// so "1e3" fails.
    /// </summary>
    public static decimal ToDecimal(this string s) => decimal.Parse(s);
    public static decimal? ToDecimalOrNull(this string? s) => Parsed<decimal>(s);
    public static decimal ToDecimalOrDefault(this string? s, decimal defaultValue = 0) =>
        Parsed<decimal>(s) ?? defaultValue;
    public static bool IsDecimal(this string? s) => Parsed<decimal>(s).HasValue;

    /// <summary>
    /// The culture decides whether day or month comes first. A time alone, such as "10:30", gets
    /// the current date.
    /// </summary>
    public static DateTime ToDateTime(this string s) => DateTime.Parse(s);
    public static DateTime? ToDateTimeOrNull(this string? s) => Parsed<DateTime>(s);
    public static DateTime ToDateTimeOrDefault(this string? s, DateTime defaultValue = default) =>
        Parsed<DateTime>(s) ?? defaultValue;
    public static bool IsDateTime(this string? s) => Parsed<DateTime>(s).HasValue;

    /// <summary>
    /// Accepts only "true" and "false", in any casing; "1" and "yes" fail.
    /// </summary>
    public static bool ToBoolean(this string s) => bool.Parse(s);
    public static bool? ToBooleanOrNull(this string? s) => Parsed<bool>(s);
    public static bool ToBooleanOrDefault(this string? s, bool defaultValue = false) => Parsed<bool>(s) ?? defaultValue;
    public static bool IsBoolean(this string? s) => Parsed<bool>(s).HasValue;

    /// <summary>
    /// A null provider means the current culture, and TryParse answers false for a null text. On
    /// failure the value would be the type's default, so null is returned to keep "x" apart from a
    /// real "0".
    /// </summary>
    private static T? Parsed<T>(string? s) where T : struct, IParsable<T> =>
        T.TryParse(s, provider: null, out var value) ? value : null;
}
