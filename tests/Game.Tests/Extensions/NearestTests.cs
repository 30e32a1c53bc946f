/*
 * Checks that the nearest-key searches agree on arrays, in their OrDefault forms and on plain
 * sequences. One table drives all fifteen calls, and two further tests cover overflow and the lack
 * of a candidate.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Extensions;

public class NearestTests
{
    /// <summary>
    /// The picks run nearest, above, at or above, at or below, below. On a tie the first key wins:
    /// 7 and 3 both lie 2 from 5, so the order of the keys decides.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 5, 6 }, 5, new[] { 5, 6, 5, 5, 1 })]
    [InlineData(new[] { 9, 7, 3, 1 }, 5, new[] { 7, 7, 7, 3, 3 })]
    [InlineData(new[] { 3, 7 }, 5, new[] { 3, 7, 7, 3, 3 })]
    [InlineData(new[] { int.MinValue, 9, int.MaxValue }, 10, new[] { 9, int.MaxValue, int.MaxValue, 9, 9 })]
    public void Every_family_picks_the_same_on_each_side(int[] keys, int t, int[] expected)
    {
        // Changes just the static type, which selects the sequence overloads.
        var walk = keys.AsEnumerable();

        AssertPicked(
            keys.Nearest(t), keys.NearestMoreThan(t), keys.NearestOrMore(t),
            keys.NearestOrLess(t), keys.NearestMoreLess(t));
        AssertPicked(
            keys.NearestOrDefault(t), keys.NearestMoreThanOrDefault(t), keys.NearestOrMoreOrDefault(t),
            keys.NearestOrLessOrDefault(t), keys.NearestMoreLessOrDefault(t));
        AssertPicked(
            walk.Nearest(t), walk.NearestMoreThan(t), walk.NearestOrMore(t),
            walk.NearestOrLess(t), walk.NearestMoreLess(t));

        void AssertPicked(params int[] picks) => Assert.Equal(expected, picks);
    }

    /// <summary>
    /// From int.MinValue to int.MaxValue is 4294967295, which wraps to -1 in 32 bits and would beat
    /// the true nearest, 1 away.
    /// </summary>
    [Fact]
    public void Distances_do_not_wrap_around() =>
        Assert.Equal(-int.MaxValue, new[] { 0, int.MaxValue, -int.MaxValue }.Nearest(int.MinValue));

    [Fact]
    public void Without_a_candidate_each_family_answers_in_its_own_way()
    {
        string[] words = ["a", "bb"];
        var walk = words.AsEnumerable();

        Assert.Equal("Sequence contains no matching element", FailureOf(() => words.NearestMoreThan(5, Length)));
        Assert.Equal("Sequence contains no elements", FailureOf(() => walk.NearestOrMore(5, Length)));
        Assert.Null(words.FindNearestOrMoreOrDefault(5, Length));
        Assert.Equal(-1, walk.NearestMoreThan(5, Length));

        // Null gives -1, which is how the last search above shows that it found no word.
        static int Length(string? word) => word?.Length ?? -1;
        static string FailureOf(Action search) => Assert.Throws<InvalidOperationException>(search).Message;
    }
}
