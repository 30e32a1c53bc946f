namespace Zumbralo.Engine.Mathematics;

/// <summary>The generator that the whole game draws from, so that one seed replays a run.</summary>
public static class SharedRandom
{
    private static Random generator = new();

    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    /// <returns><paramref name="min"/> when the range is empty.</returns>
    public static int Range(int min, int max) => max <= min ? min : generator.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * generator.NextSingle();
}
