/*
 * Checks the text extensions: rewriting, reading numbers, rank suffixes, prefix tests and lenient
 * parsing. Most rewrites share one table of expected and actual strings, while the other tests
 * group inputs by the answer they must give. Nothing is kept between tests.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Extensions;

public class TextTests
{
    /// <summary>
    /// The calls run while the table is built, so one that throws breaks the whole table and not
    /// just its row. Limit counts the characters before the suffix: "hello world" is cut to "hello
    /// ", loses the space and gains the dots, while "hello " fits and stays as it is. Reduce keeps
    /// the last dash, LastReduce the first.
    /// </summary>
    public static TheoryData<string, string> Rewrites => new()
    {
        { "hello...", "hello world".Limit(6, "...") },
        { "hello ", "hello ".Limit(6, "...") },
        { "AB", "__a__b".SnakeToUpperCamel() },
        { "fooBar", "_foo_bar".SnakeToLowerCamel() },
        { "", "__".SnakeToLowerCamel() },
        { "abc-d", "a-b-c-d".Reduce("-", 1) },
        { "a-bcd", "a-b-c-d".LastReduce("-", 1) },
        { "abX", "abcd".ReplaceAt(2, 9, "X") },
        { "x", "-+x--".Trim("-", "+") },
        { "abc|def|g", "abcdefg".SubstringAtCount(3).ConcatWith("|") },
        { "01, 02", new[] { 1, 2 }.ConcatWith(", ", "D2") },
        { "c", "a/b/c".After("/") },
        { "", "abc".After("/") },
        { "shop", "go to the shop".GetNextWord("the") },
        { "", "go to the shop".GetNextWord("hop") },
        { "<b><color=LightGreen>hi</color></b>", Log.StrStyled(Log.StrColored("hi", Colors.LightGreen), Style.Bold) },
        { "Style Error", Log.StrStyled("hi", (Style)3) },
    };

    [Theory]
    [MemberData(nameof(Rewrites), DisableDiscoveryEnumeration = true)]
    public void Rewrites_text(string expected, string actual) => Assert.Equal(expected, actual);

    /// <summary>
    /// Digits are joined across the text, so 1 and 2 give 12. A minus sign is dropped, and no
    /// digits or an overflow gives 0.
    /// </summary>
    [Theory]
    [InlineData("Level 1 part 2", 12)]
    [InlineData("-7", 7)]
    [InlineData("Level", 0)]
    [InlineData("99999999999", 0)]
    public void Digits_are_read_as_one_number(string text, int expected) =>
        Assert.Equal(expected, text.GetNumericPart());

    [Fact]
    public void A_dashed_list_parses_whole_or_not_at_all()
    {
        Assert.Equal([3, 5, 100000], " 3 - 5-100000".GetRemoteLevelOrder());
        // An empty piece between or after dashes fails the whole list, though spaces round a
        // number do not.
        Assert.All(["", "1--2", "1-"], text => Assert.Throws<FormatException>(() => text.GetRemoteLevelOrder()));
    }

    /// <summary>
    /// 11, 12, 13 and 111 take "th" in spite of their last digit, as do zero and negative ranks.
    /// </summary>
    [Theory]
    [InlineData("st", new[] { 1, 21, 101 })]
    [InlineData("nd", new[] { 2, 22, 1002 })]
    [InlineData("rd", new[] { 3, 23 })]
    [InlineData("th", new[] { 0, -1, 4, 11, 12, 13, 111 })]
    public void Ranks_take_their_English_suffix(string suffix, int[] ranks) =>
        Assert.All(ranks, rank => Assert.Equal(suffix, rank.GetRankString()));

    [Fact]
    public void Prefixes_and_suffixes_count_both_ways()
    {
        // Either text may be the longer one; the shorter has to match the start or end of the
        // other.
        Assert.True("ab".CustomStartsWith("abc") && "abc".CustomStartsWith("ab") && "bc".CustomEndsWith("abc"));
        Assert.False("abc".CustomStartsWith("abd") || "abc".CustomEndsWith("ab"));
    }

    [Fact]
    public void Lenient_parses_never_fail()
    {
        Assert.Equal((7, 12), ("x".ToIntOrDefault(7), " 12 ".ToIntOrDefault(7)));
        Assert.Equal((null, true), ("ab".ToCharOrNull(), " true ".ToBooleanOrNull()));
        // 256 is one above the largest byte, the exponent is refused for a decimal though accepted
        // for a float, and null is simply not a date.
        Assert.False("256".IsByte() || "1e3".IsDecimal() || StringParseExt.IsDateTime(null));
        Assert.True("1e3".IsFloat());
    }
}
