namespace Zumbralo.Engine.Timing;

/// <summary>A running iterator of waits; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private List<Routine>? siblings;
    private WaitKind waitKind;
    private long waitFrame;
    private double dueTime;
    private Timeline? timeline;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Its owner's when it began; null for game time.</summary>
    internal Timeline? Timeline => timeline;

    internal bool AwaitsPhysicsStep => waitKind == WaitKind.PhysicsStep;

    /// <summary>Harmless when it has ended already.</summary>
    public void Stop()
    {
        IsRunning = false;
        siblings?.Remove(this);
        siblings = null;
    }

    /// <param name="ownersRoutines">The routine stays in this list for as long as it runs.</param>
    /// <param name="clock">Its waits in game seconds follow this one; null for game time.</param>
    internal void Begin(List<Routine> ownersRoutines, Timeline? clock)
    {
        (siblings, timeline) = (ownersRoutines, clock);
        siblings.Add(this);
        Resume();
        Routines.Add(this);
    }

    internal bool IsDue(long frame, double time, double realTime) => frame > waitFrame && waitKind switch
    {
        WaitKind.Frame => true,
        WaitKind.GameTime => (timeline?.Time ?? time) >= dueTime,
        WaitKind.RealTime => realTime >= dueTime,
        _ => false,
    };

    internal void Resume()
    {
        try
        {
            if (steps.MoveNext())
                Await(steps.Current);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Exception(exception);
        }
    }

    private void Await(Wait wait)
    {
        waitKind = wait.Kind;
        waitFrame = Clock.Frame;
        var now = wait.Kind == WaitKind.RealTime ? Clock.RealTime : timeline?.Time ?? Clock.Time;
        dueTime = now + wait.Duration - Clock.Tolerance;
    }
}
