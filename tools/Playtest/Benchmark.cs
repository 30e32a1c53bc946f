using System.Diagnostics;

namespace Zumbralo.Playtest;

/// <summary>The answer to the command "bench": wall time and garbage of the main thread, frame by frame.</summary>
internal sealed record Benchmark(Benchmark.Spread UpdateMs, Benchmark.Spread DrawMs, long BytesPerFrame)
{
    public static Benchmark Measure(SimulatedHost host, double seconds)
    {
        var frames = Math.Max(1, SimulatedHost.FramesIn(seconds));
        var (updates, draws) = (new double[frames], new double[frames]);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            // A window never waits for the disk or the network, so that wait is not counted.
            SimulatedHost.FinishBackgroundWork();
            updates[frame] = Milliseconds(host, static host => host.RunFrames());
            draws[frame] = Milliseconds(host, static host => host.Draw());
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return new Benchmark(Spread.Of(updates), Spread.Of(draws), allocated / frames);
    }

    private static double Milliseconds(SimulatedHost host, Action<SimulatedHost> work)
    {
        var start = Stopwatch.GetTimestamp();
        work(host);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public sealed record Spread(double P50, double P99)
    {
        public static Spread Of(double[] samples)
        {
            Array.Sort(samples);
            return new Spread(Percentile(0.5), Percentile(0.99));

            double Percentile(double share) => Math.Round(samples[(int)Math.Ceiling(share * samples.Length) - 1], 3);
        }
    }
}
