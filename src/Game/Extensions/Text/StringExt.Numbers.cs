using System.Globalization;

namespace Kelmora;

public static partial class StringExt
{
    /// <summary>All the digits of the text read as one number: "Level 1 part 2" gives 12.</summary>
    /// <returns>0 when there are no digits or they do not fit.</returns>
    public static int GetNumericPart(this string str)
    {
        var digits = Array.FindAll(str.ToCharArray(), char.IsDigit);
        return int.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    /// <summary>The sum of the UTF-16 code units, also of those beyond ASCII.</summary>
    public static int GetASCIIValue(this string str)
    {
        var sum = 0;
        foreach (var unit in str)
            sum += unit;
        return sum;
    }

    /// <summary>The numbers of a list such as "0-100-500". One bad piece fails the whole call.</summary>
    public static int[] GetRemoteLevelOrder(this string remoteLevelKey) =>
        Array.ConvertAll(remoteLevelKey.Split('-'), piece => int.Parse(piece, CultureInfo.InvariantCulture));

    /// <summary>The English ordinal suffix alone: "st" for 21, "th" for 11, for 0 and for negative ranks.</summary>
    public static string GetRankString(this int rank) => (rank % 100, rank % 10) switch
    {
        (11 or 12 or 13, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };
}
