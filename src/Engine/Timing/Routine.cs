namespace Zumbralo.Engine.Timing;

/// <summary>A running iterator of waits; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private List<Routine>? siblings;
    private WaitKind waitKind;
    private long waitFrame;
    private double dueTime;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    internal bool AwaitsPhysicsStep => waitKind == WaitKind.PhysicsStep;

    /// <summary>Harmless when it has ended already.</summary>
    public void Stop()
    {
        IsRunning = false;
        siblings?.Remove(this);
        siblings = null;
    }

    /// <param name="ownersRoutines">The routine stays in this list for as long as it runs.</param>
    internal void Begin(List<Routine> ownersRoutines)
    {
        siblings = ownersRoutines;
        siblings.Add(this);
        Resume();
        Routines.Add(this);
    }

    internal bool IsDue(long frame, double time, double realTime) => frame > waitFrame && waitKind switch
    {
        WaitKind.Frame => true,
        WaitKind.GameTime => time >= dueTime,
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
        dueTime = (wait.Kind == WaitKind.RealTime ? Clock.RealTime : Clock.Time) + wait.Duration - Clock.Tolerance;
    }
}
