namespace Zumbralo.Scenarios.RandomPlay;

public class RandomPlayTests
{
    // For a long hunt, list more seeds and play longer, in a Release build.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomPlayBreaksNothing(int seed)
    {
        using var tapper = new RandomTapper(seed);
        tapper.Play(seconds: 180);
    }
}
