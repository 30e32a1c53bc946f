namespace Zumbralo.Desktop;

/// <summary>Keeps frames on an even beat. A frame that runs long costs whole beats.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong lastBeat = SDL_GetTicksNS();

    /// <returns>
    /// Seconds from the last frame's beat to this one's. Measuring when the thread really woke would hand the
    /// scheduler's jitter to the game, where it shows as judder.
    /// </returns>
    public double SleepUntilNextFrame(int framesPerSecond)
    {
        var period = NanosecondsPerSecond / (ulong)Math.Max(1, framesPerSecond);
        var spent = SDL_GetTicksNS() - lastBeat;
        if (spent < period)
            SDL_DelayNS(period - spent);

        var elapsed = Math.Max(1, spent / period) * period;
        lastBeat = Math.Min(lastBeat + elapsed, SDL_GetTicksNS());
        return (double)elapsed / NanosecondsPerSecond;
    }
}
