namespace Kelmora;

/// <summary>The money text of the whole game: 999, 1.23K, 2.14B; cut to two decimals, never rounded up.</summary>
public static class CalcUtils
{
    private const int charA = 'a';
    private const int Letters = 26;
    private const int MantissaBits = 23;
    private const float Smallest = 0.001f;
    private const decimal LargestDecimal = 1e27m;

    private static readonly string[] units = ["", "K", "M", "B", "T"];

    public static string FormatNumber(int value) => value <= 0 ? "0" : Format(value, 0);

    public static string FormatNumber(float value)
    {
        if (!float.IsFinite(value) || value is >= 0f and < Smallest)
            return value.ToString("0.00");

        return value <= -(float)LargestDecimal ? value.ToString("0.##") : Format(value);
    }

    // The float's own value, digit for digit: converting it to decimal would first round it to seven digits, and
    // 1999999.9 would become 2M. A float is a whole number of at most 24 bits times a power of two, so doubling or
    // halving that number in decimal keeps it exact; the largest floats give up thousands on the way.
    private static string Format(float value)
    {
        var twos = Math.ILogB(value) - MantissaBits;
        decimal number = (int)Math.ScaleB(value, -twos);
        var thousands = 0;
        for (; twos > 0; twos--)
        {
            if (number >= LargestDecimal)
                (number, thousands) = (number / 1000m, thousands + 1);
            number *= 2m;
        }

        for (; twos < 0; twos++)
            number /= 2m;
        return Format(number, thousands);
    }

    // In decimal, because in binary 2.01 is a hair less than itself and would be cut to 2.
    private static string Format(decimal value, int exponent)
    {
        for (; value >= 1000m; value /= 1000m)
            exponent++;
        return (Math.Floor(value * 100m) / 100m).ToString("0.##") + Suffix(exponent);
    }

    private static string Suffix(int exponent)
    {
        if (exponent < units.Length)
            return units[exponent];

        var (first, second) = Math.DivRem(exponent - units.Length, Letters);
        return $"{(char)(charA + first)}{(char)(charA + second)}";
    }
}
