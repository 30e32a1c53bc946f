/*
 * Checks the sequence extensions for splitting, joining, picking by key and picking at random.
 * Each test builds its own small input, and the expected values show which element wins a tie and
 * what an empty choice gives.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Extensions;

public class SequenceTests
{
    [Fact]
    public void Chunks_are_views_of_the_source()
    {
        List<int> source = [1, 2, 3, 4, 5];
        var chunks = source.Chunks(2).ToList();
        // Written after the chunks exist, yet the second one reads "94", so a chunk must not copy
        // its elements.
        source[2] = 9;

        Assert.Equal(["12", "94", "5"], chunks.Select(chunk => chunk.ConcatWith("")));
        // The size is checked on the call itself, as nothing enumerates the result.
        Assert.Throws<ArgumentOutOfRangeException>(() => source.Chunks(0));
    }

    [Fact]
    public void Joining_and_parting_keep_the_order()
    {
        var (even, odd) = new[] { 3, 4 }.StartWith(1, 2).Concat(5).Partition(n => n.IsEven());
        Assert.Equal([2, 4, 1, 3, 5], new[] { even, odd }.Concat());
    }

    [Fact]
    public void The_first_element_of_a_key_wins()
    {
        string[] words = ["a", "bb", "cc", "d"];

        Assert.Equal(["a", "bb"], words.Distinct(word => word.Length));
        Assert.Equal(["bb", "cc"], words.MaxElementsBy(word => word.Length));
        // Called through the class name so that the standard MinBy cannot be chosen instead.
        Assert.Equal("a", IEnumerableExt.MinBy(words, word => word.Length));
        Assert.Throws<InvalidOperationException>(() => IEnumerableExt.MaxBy(words[..0], word => word.Length));
    }

    [Fact]
    public void Random_picks_never_choose_what_is_ruled_out()
    {
        // Repeated because one lucky pick would prove little.
        50.Times(() =>
        {
            Assert.Equal(5, new[] { 0, 5, 0 }.RandomAtWeight(weight => weight));
            Assert.Equal(1, new[] { 1, 1, 2 }.RandomAtExcept([2]));
        });
        // With no candidate of positive weight the answer is null, not an exception.
        Assert.Null(new[] { "a" }.RandomAtWeight(_ => 0));
        Assert.Null(new[] { "a" }.RandomAtExcept(["a"]));
    }
}
