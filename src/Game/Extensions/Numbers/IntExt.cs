using System.Globalization;

namespace Kelmora;

/// <summary>Texts are written in the current culture.</summary>
public static class IntExt
{
    public const string COMMAS_FORMAT = "{0:n0}";
    public const string STR_K = "K";

    private const int Thousand = 1000;

    public static void Times(this int self, Action act) => self.Times(_ => act());

    public static void Times(this int self, Action<int> act)
    {
        for (var i = 0; i < self; i++)
            act(i);
    }

    public static void TimesReverse(this int self, Action<int> act) => self.Times(i => act(self - 1 - i));

    public static string ZeroFill(this int self, int numberOfDigits) => self.ToString($"D{numberOfDigits}");

    public static string FixedPoint(this int self, int numberOfDigits) => self.ToString($"F{numberOfDigits}");

    public static string ToNumberWithCommas(this int value) => string.Format(COMMAS_FORMAT, value);

    /// <summary>Thousands, unrounded and with no larger suffix: "1.5K", "1000K".</summary>
    public static string ToNumberWithK(this int value) =>
        value < Thousand ? value.ToString() : (float)value / Thousand + STR_K;

    /// <summary>Steps by the value and wraps at max. A sum below minus max comes out negative.</summary>
    public static int Repeat(this int self, int value, int max) => (self + value + max) % max;

    public static bool IsEven(this int self) => int.IsEvenInteger(self);

    public static bool IsOdd(this int self) => int.IsOddInteger(self);

    /// <summary>The bounds are not reordered.</summary>
    public static float Clamp(this int value, int min, int max) => value < min ? min : value > max ? max : value;

    /// <summary>The decimal digits, most significant first.</summary>
    /// <exception cref="FormatException">The number is negative.</exception>
    public static int[] GetDigits(this int number) =>
        [.. number.ToString(CultureInfo.InvariantCulture).Select(digit => int.Parse([digit]))];

    public static bool IsPrime(this int number)
    {
        if (number < 2 || number.IsEven())
            return number == 2;

        for (var divisor = 3; divisor <= number / divisor; divisor += 2)
        {
            if (number % divisor == 0)
                return false;
        }

        return true;
    }
}
