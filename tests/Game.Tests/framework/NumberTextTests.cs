/*
 * Pins how CalcUtils.FormatNumber shortens numbers: digits are cut after two decimals rather than
 * rounded, and a suffix stands for each power of a thousand.
 */
using System.Globalization;
using Kelmora;

namespace Zumbralo.Game.Tests.Framework;

public sealed class NumberTextTests
{
    /// <summary>
    /// Cutting keeps 999,999 at 999.99K, where rounding would give 1000K. Negative whole numbers
    /// show as 0.
    /// </summary>
    [Theory]
    [InlineData(-5, "0")]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1130, "1.13K")]
    [InlineData(2010, "2.01K")]
    [InlineData(999_999, "999.99K")]
    [InlineData(1_000_000_000, "1B")]
    [InlineData(int.MaxValue, "2.14B")]
    public void WholeNumbersAreCutExactly(int value, string text) =>
        Assert.Equal(Local(text), CalcUtils.FormatNumber(value));

    /// <summary>
    /// The float nearest 1e12 is 999,999,995,904, hence 999.99B. Letter pairs start at 1e15 with
    /// "aa", which makes 1e36 "ah". Unlike whole numbers, negative fractions keep their sign and
    /// are not shortened.
    /// </summary>
    [Theory]
    [InlineData(0f, "0.00")]
    [InlineData(0.0005f, "0.00")]
    [InlineData(0.5f, "0.5")]
    [InlineData(1130f, "1.13K")]
    [InlineData(1_999_999.9f, "1.99M")]
    [InlineData(1e12f, "999.99B")]
    [InlineData(-1234.5f, "-1234.5")]
    [InlineData(2.5e15f, "2.5aa")]
    [InlineData(float.MaxValue, "340.28ah")]
    public void FractionsAndHugeNumbersAreCutFromTheFloatsOwnValue(float value, string text) =>
        Assert.Equal(Local(text), CalcUtils.FormatNumber(value));

    /// <summary>
    /// The formatter follows the current culture's decimal separator, so the expected text must
    /// too.
    /// </summary>
    private static string Local(string text) => text.Replace(".", NumberFormatInfo.CurrentInfo.NumberDecimalSeparator);
}
