namespace Zumbralo.Engine.Hosting;

/// <summary>Slow work off the main thread, whose results come back on it at the start of a later frame.</summary>
public static class Background
{
    private static readonly PerRun<List<(Task Work, Action Deliver)>> Jobs = new(() => []);

    /// <param name="work">Must not touch the scene, and must end by itself: a simulated clock waits for it.</param>
    /// <param name="onDone">Not called when the work throws; that is logged as a bug.</param>
    public static void Run<T>(Func<Task<T>> work, Action<T> onDone) => Follow(Task.Run(work), onDone);

    /// <summary>Hands the result of work already under way to the main thread, at the start of a later frame.</summary>
    /// <inheritdoc cref="Run"/>
    public static void Follow<T>(Task<T> work, Action<T> onDone) =>
        Jobs.Value.Add((work, () => onDone(work.GetAwaiter().GetResult())));

    /// <summary>Answers at the start of the next frame, never inside the call.</summary>
    public static void NextFrame(Action action) => Jobs.Value.Add((Task.CompletedTask, action));

    internal static void WaitForAll()
    {
        foreach (var (work, _) in Jobs.Value)
            work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    internal static void DeliverFinished()
    {
        var jobs = Jobs.Value;
        for (int i = 0, left = jobs.Count; left > 0; left--)
        {
            var (work, deliver) = jobs[i];
            if (!work.IsCompleted)
            {
                i++;
                continue;
            }

            jobs.RemoveAt(i);
            EngineLog.Guard(deliver);
        }
    }
}
