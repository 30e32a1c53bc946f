/*
 * Checks array helpers that rotate, clear and shuffle in place, those that return a changed copy,
 * and an index lookup on dictionaries.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Extensions;

public class ArrayAndDictionaryTests
{
    [Theory]
    [InlineData(0, "abcde", "abcde")]
    [InlineData(1, "bcdea", "eabcd")]
    [InlineData(7, "cdeab", "deabc")]
    [InlineData(-1, "eabcd", "bcdea")]
    [InlineData(int.MinValue, "cdeab", "deabc")]
    public void Shifts_rotate_by_their_count(int count, string left, string right)
    {
        char[] toLeft = [.. "abcde"], toRight = [.. "abcde"];
        toLeft.ShiftLeft(count);
        toRight.ShiftRight(count);
        Assert.Equal((left, right), (new string(toLeft), new string(toRight)));
    }

    [Fact]
    public void Copies_leave_the_source_alone()
    {
        string?[] source = ["a", null, "b", "a"];

        Assert.Equal([null, "b", "a"], source.Remove("a").AsEnumerable());
        Assert.Equal([null, "b"], source.RemoveAll(["a", "z"]).AsEnumerable());
        Assert.Equal(source, source.RemoveAll(null));
        Assert.Equal("aba", source.ClearNullSlots().ConcatWith(""));
        // The contents are spelled out again because comparing source with itself would not reveal
        // a change.
        Assert.Equal(["a", null, "b", "a"], source.AsEnumerable());
    }

    [Fact]
    public void Clear_runs_from_the_index_to_the_end()
    {
        int[] array = [1, 2, 3];
        // An index equal to the length is allowed and clears nothing; one more throws.
        array.Clear(3);
        array.Clear(1);

        Assert.Equal([1, 0, 0], array);
        Assert.Throws<IndexOutOfRangeException>(() => array.Clear(4));
    }

    [Fact]
    public void Shuffle_reaches_every_order()
    {
        var orders = new HashSet<string>();
        500.Times(() =>
        {
            char[] letters = [.. "abc"];
            letters.Shuffle();
            orders.Add(new string(letters));
        });
        // Three letters have 3! = 6 orders, and 500 even shuffles practically never miss one.
        Assert.Equal(6, orders.Count);
    }

    [Fact]
    public void A_key_is_placed_by_its_own_equality()
    {
        var table = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase) { ["B"] = 1, ["A"] = 2 };
        // The dictionary would accept "a" for "A", but IndexOf compares with the key's own
        // equality and gives -1.
        Assert.Equal([0, 1, -1], new[] { "B", "A", "a" }.Select(table.IndexOf));
    }
}
