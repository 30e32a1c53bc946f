namespace Zumbralo.Engine.Timing;

/// <summary>Game time follows <see cref="TimeScale"/>; real time does not. Both are handed in by the host.</summary>
public static class Clock
{
    public const float PhysicsStep = (float)StepSeconds;

    /// <summary>Rounding allowance, so that sixty sixtieths make a whole second.</summary>
    internal const double Tolerance = 1e-5;

    private const double StepSeconds = 1.0 / 60.0;
    private const double SnapMargin = 0.002;
    private const double LongestFrame = 0.1;

    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>0 pauses the game. It reads 0 while <see cref="IsSuspended"/>, whatever was set.</summary>
    public static float TimeScale
    {
        get => Run.Value.ScaleInForce;
        set => Run.Value.TimeScale = Math.Max(0f, value);
    }

    /// <summary>Stops game time whatever the time scale, which may be set meanwhile and applies afterwards.</summary>
    public static bool IsSuspended
    {
        get => Run.Value.IsSuspended;
        set => Run.Value.IsSuspended = value;
    }

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Time => Run.Value.Time;

    public static double RealTime => Run.Value.RealTime;

    /// <summary>Game time that this frame covers. Within a physics step, use <see cref="StepDeltaTime"/>.</summary>
    public static float DeltaTime => (float)Run.Value.Delta;

    /// <summary>
    /// The time that the physics step under way covers, on the clock of what it is taken for: <see cref="PhysicsStep"/>
    /// in game time, and shorter on a <see cref="Timeline"/> that steps more often.
    /// </summary>
    public static float StepDeltaTime => Run.Value.StepDelta;

    public static float RealDeltaTime => (float)Run.Value.RealDelta;

    public static long Frame => Run.Value.Frame;

    internal static void BeginFrame(double seconds)
    {
        // Timer noise would give some frames two steps and others none, which shows as judder.
        // After a stall the backlog is dropped: catching up would only stall the next frame too.
        var state = Run.Value;
        state.RealDelta = Math.Abs(seconds - StepSeconds) < SnapMargin
            ? StepSeconds
            : Math.Clamp(seconds, 0.0, LongestFrame);
        state.RealTime += state.RealDelta;
        state.Frame++;
    }

    internal static void AdvanceGameTime()
    {
        var state = Run.Value;
        state.Delta = state.RealDelta * state.ScaleInForce;
        state.Time += state.Delta;
        state.Unsimulated += state.Delta;
    }

    /// <returns>How many steps of game time this frame takes.</returns>
    internal static int TakePhysicsSteps()
    {
        var state = Run.Value;
        var steps = 0;
        for (; state.ScaleInForce != 0f && state.Unsimulated >= StepSeconds - Tolerance; steps++)
            state.Unsimulated -= StepSeconds;
        return steps;
    }

    internal static void BeginStep(float seconds) => Run.Value.StepDelta = seconds;

    private sealed class State
    {
        public float TimeScale = 1f;
        public bool IsSuspended;
        public double Time;
        public double RealTime;
        public double Delta;
        public double RealDelta;
        public double Unsimulated;
        public float StepDelta = PhysicsStep;
        public long Frame;

        public float ScaleInForce => IsSuspended ? 0f : TimeScale;
    }
}
