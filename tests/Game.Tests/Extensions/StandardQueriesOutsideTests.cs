/*
 * Runs the standard queries on arrays, lists and lazy sequences with the library imported beside
 * them, and checks that results and result types are the usual ones. The three kinds of source
 * matter because overloads are chosen by static type, so one kind can break while the others still
 * work.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Extensions;

/// <summary>Here the library and the standard queries compete as equals, so a clash would not compile.</summary>
public class StandardQueriesOutsideTests
{
    [Fact]
    public void Ordinary_queries_keep_their_meaning()
    {
        int[] array = [1, 3, 2];
        List<int> list = [1, 3, 2];
        var sequence = list.Select(n => n);

        // An in-place reversal would change the array, which the next line rules out.
        Assert.Equal([2, 3, 1], array.Reverse());
        Assert.Equal([1, 3, 2], array);
        Assert.Equal([3, 3, 3], [array.MaxBy(n => n), list.MaxBy(n => n), sequence.MaxBy(n => n)]);
        Assert.Null(Array.Empty<string>().MinBy(text => text.Length));
        Assert.Equal([6, 6, 6], [array.Sum(n => n), list.Sum(n => n), sequence.Sum(n => n)]);
        Assert.Equal([3f, 0.5f, 1.5f], [array.Sum(n => n / 2f), list.Min(n => n / 2f), array.Max(n => n / 2f)]);
        // The result must keep the selector's type and not widen to int.
        Assert.IsType<byte>(list.Max(n => (byte)n));
        Assert.Equal([1, 2, 3, 2], [array.First(), array.Last(), array.First(n => n > 1), list.Count(n => n > 1)]);
        Assert.Equal([2, 0, 1], [array.IndexOf(2), list.ElementAtOrDefault(9), array.ElementAtOrDefault(0)]);
        Assert.True(array.Contains(3) && array.Any(n => n > 2) && list.All(n => n > 0) && sequence.Contains(2));
        Assert.True(array.SequenceEqual(list) && array.Distinct().Count() == 3 && new string?[1].Contains(null));
        // Mixes whole sequences with a single element: 3 + 3 + 3 + 3 + 2 + 1 = 15.
        Assert.Equal(15, array.Concat(array).Concat(list).Concat(sequence).Concat([1, 2]).Concat(1).Count());
    }

    [Fact]
    public void A_second_sequence_of_objects_is_not_taken_for_one_element()
    {
        // A list is itself an object, so an overload that appends one element would fit as well
        // and add the whole list as a single item.
        List<object> objects = [1, "two"];
        List<string> texts = ["a", "b"];

        Assert.Equal([1, "two", 1, "two", "a", "b"], objects.Concat(objects).Concat(texts));
    }
}
