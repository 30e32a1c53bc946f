/*
 * Checks list helpers: edits in place, sorting, searching, answers for null or empty lists, and a
 * shuffle that moves every value. The edits are kept in a table by name, because attributes can
 * hold a text but not a lambda; a theory looks each one up and runs it on a fresh list.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Extensions;

public class ListTests
{
    /// <summary>
    /// Every name needs a row in Edits_in_place to be run, and a row without an entry here fails on
    /// the lookup.
    /// </summary>
    private static readonly Dictionary<string, Action<List<int>>> Edits = new()
    {
        ["remove the first match"] = list => list.Remove(n => n == 2),
        ["remove no match"] = list => list.Remove(n => n == 9),
        ["remove all given"] = list => list.RemoveRange([2, 9]),
        ["move last to front"] = list => list.InsertFirst(list.RemoveLast()),
        ["move first to back"] = list => list.Add(list.RemoveFirst()),
        ["remove since"] = list => list.RemoveSince(3),
        ["remove since, past the end"] = list => list.RemoveSince(5),
        ["remove since 0"] = list => list.RemoveSince(0),
        ["remove while walking back"] = list => list.ForEachReverse(n => list.Remove(n)),
        ["shrink"] = list => list.SetSize(1),
        ["fill"] = list => list.Fill(1, 3, 0),
        ["overwrite"] = list => list.FillBy(0, 2),
        ["overwrite and grow"] = list => list.FillBy(i => i, 5),
        ["apply"] = list => list.Apply((n, i) => n * i),
        ["set to itself"] = list => list.Set(list),
        ["set to a query over itself"] = list => list.Set(list.Where(n => n > 1)),
        ["two keys down"] = list => list.SortDescending(n => n.IsOdd(), n => n),
        ["two keys up"] = list => list.Sort(n => n.IsOdd(), n => -n),
    };

    [Theory]
    [InlineData("remove the first match", "132")]
    [InlineData("remove no match", "1232")]
    [InlineData("remove all given", "13")]
    [InlineData("move last to front", "2123")]
    [InlineData("move first to back", "2321")]
    [InlineData("remove since", "12")]
    [InlineData("remove since, past the end", "1232")]
    [InlineData("remove since 0", "")]
    [InlineData("remove while walking back", "")]
    [InlineData("shrink", "1")]
    [InlineData("fill", "123200")]
    [InlineData("overwrite", "0032")]
    [InlineData("overwrite and grow", "01234")]
    [InlineData("apply", "0266")]
    [InlineData("set to itself", "1232")]
    [InlineData("set to a query over itself", "232")]
    [InlineData("two keys down", "3122")]
    [InlineData("two keys up", "2231")]
    public void Edits_in_place(string edit, string expected)
    {
        List<int> list = [1, 2, 3, 2];
        Edits[edit](list);
        Assert.Equal(expected, list.ConcatWith(""));
    }

    [Theory]
    [InlineData("abC", "Cba")]
    [InlineData("ABC", "ABC")]
    [InlineData("aBcD", "BDac")]
    public void Equal_keys_end_in_a_fixed_order(string before, string after)
    {
        var list = before.ToList();
        list.SortDescending(char.IsUpper);
        Assert.Equal(after, list.ConcatWith(""));
    }

    [Fact]
    public void Null_and_empty_lists_give_answers_where_promised()
    {
        List<int>? none = null;
        List<int> empty = [];

        // Contains and FindLastIndex are called through IListExt because the list's own methods
        // would be chosen otherwise and fail on null. All is false for a null list, unlike LINQ's
        // answer for an empty one.
        Assert.False(none.Any(_ => true) || none.All(_ => true) || IListExt.Contains(none, 0));
        Assert.Equal(-1, IListExt.FindLastIndex(none, _ => true));
        Assert.All([none.RemoveFirst(), empty.RemoveLast(), none.Get(0), empty.GetLast()], IsZero);
        // With nothing to compare, Max gives the type's lowest value and Min its highest.
        Assert.Equal((int.MinValue, uint.MaxValue), (empty.Max(n => n), empty.Min(n => (uint)n)));
        Assert.Throws<ArgumentOutOfRangeException>(() => empty.Dequeue());
        Assert.Throws<ArgumentOutOfRangeException>(() => empty.Get(-1));

        static void IsZero(int value) => Assert.Equal(0, value);
    }

    [Fact]
    public void Searches_walk_from_the_end_they_name()
    {
        // Declared as IList so that Find and FindLast are the extensions and not List's own
        // methods.
        IList<string> words = ["a", "bb", "cc", "d"];

        Assert.Equal(("bb", "cc"), (words.Find(word => word.Length == 2), words.FindLast(word => word.Length == 2)));
        // Among equals the first wins: "bb" before "cc" and "a" before "d".
        Assert.Equal(("bb", "a"), (words.FindMax(word => word.Length), words.FindMin(word => word.Length)));
        Assert.Null(words.FindLast(word => word == "x"));
        Assert.Equal([false, true, true, false], new[] { -1, 0, 3, 4 }.Select(words.IsDefinedAt));
    }

    [Theory]
    [InlineData("ab")]
    [InlineData("abcde")]
    [InlineData("aaaaaaaaaaaaaaaaaaaabbbbbbbbbbbbbbbbbccc")]
    public void ShufflePlus_moves_every_value(string before)
    {
        for (var seed = 0; seed < 20; seed++)
        {
            // Fixed seeds make a failure repeatable.
            SharedRandom.Seed(seed);
            var list = before.ToList();
            list.ShufflePlus();

            Assert.DoesNotContain(list.Zip(before), pair => pair.First == pair.Second);
            Assert.Equal(before, list.Order().ConcatWith(""));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("a")]
    [InlineData("aab")]
    public void ShufflePlus_returns_where_not_every_value_can_move(string before)
    {
        var list = before.ToList();
        list.ShufflePlus();
        Assert.Equal(before, list.Order().ConcatWith(""));
    }
}
