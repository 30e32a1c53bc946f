namespace Kelmora;

/// <summary>The money text of the whole game: 999, 1.23K, 2.14B; cut to two decimals, never rounded up.</summary>
public static class CalcUtils
{
    private const int charA = 'a';
    private const int Letters = 26;
    private const float Smallest = 0.001f;
    private const float LargestDecimal = 1e27f;

    private static readonly string[] units = ["", "K", "M", "B", "T"];

    public static string FormatNumber(int value) => value <= 0 ? "0" : Format(value, 0);

    public static string FormatNumber(float value)
    {
        if (!float.IsFinite(value) || value is >= 0f and < Smallest)
            return value.ToString("0.00");

        if (MathF.Abs(value) < LargestDecimal)
            return Format((decimal)value, 0);

        // A decimal cannot hold the largest floats, so those give up twelve digits first.
        return value < 0f ? value.ToString("0.##") : Format((decimal)(value / 1e12f), exponent: 4);
    }

    // In decimal, because in binary 1.13 is a hair less than itself and would be cut to 1.12.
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
