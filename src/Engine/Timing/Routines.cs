namespace Zumbralo.Engine.Timing;

/// <summary>Resumes the waiting routines in the order in which they began.</summary>
internal static class Routines
{
    private static readonly PerRun<List<Routine>> Waiting = new(() => []);

    public static void Add(Routine routine) => Waiting.Value.Add(routine);

    public static void ResumeFrameWaits()
    {
        var waiting = Waiting.Value;
        var (frame, time, realTime) = (Clock.Frame, Clock.Time, Clock.RealTime);
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            if (waiting[i].IsRunning && waiting[i].IsDue(frame, time, realTime))
                waiting[i].Resume();
        }

        waiting.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <param name="timeline">Only the routines that follow it; null for game time.</param>
    public static void ResumePhysicsWaits(Timeline? timeline)
    {
        var waiting = Waiting.Value;
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            if (waiting[i] is { IsRunning: true, AwaitsPhysicsStep: true } && waiting[i].Timeline == timeline)
                waiting[i].Resume();
        }
    }
}
