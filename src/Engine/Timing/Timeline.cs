namespace Zumbralo.Engine.Timing;

/// <summary>
/// The clock of its object and of everything under it, which runs <see cref="Rate"/> times as fast as game time: their
/// physics steps, their tweens and their waits in game seconds all follow it. Objects under none follow game time.
/// </summary>
/// <remarks>
/// Each frame it covers its rate times the game time of the frame's physics steps, in equal steps no longer than a
/// step of game time. So a rate that glides gives every frame the same share of it, where whole steps would judder,
/// and at rate 1 it steps exactly as game time does. A disabled one stands still.
/// </remarks>
public sealed class Timeline : Component
{
    private const float WholeSteps = 1e-4f;

    private static readonly PerRun<List<Timeline>> Running = new(() => []);

    // The physics world steps on one of these whether it runs or not, so that a disabled one holds its bodies still.
    private static readonly PerRun<List<Timeline>> StepPhysics2D = new(() => []);

    public float Rate
    {
        get;
        set => field = Math.Max(0f, value);
    } = 1f;

    /// <summary>
    /// The 2D physics world steps on this clock, so that its bodies keep pace with what moves them, and stands still
    /// while it is disabled.
    /// </summary>
    public bool StepsPhysics2D { get; init; }

    /// <summary>Seconds on this clock since it began, as its steps have covered them.</summary>
    public double Time { get; private set; }

    /// <summary>Its rate times the game time that this frame covers.</summary>
    public float DeltaTime { get; private set; }

    internal static List<Timeline> All => Running.Value;

    /// <summary>The clock of the 2D physics world, enabled or not; null for game time.</summary>
    internal static Timeline? OfPhysics2D => StepPhysics2D.Value is [var first, ..] ? first : null;

    /// <summary>Steps of this clock in this frame.</summary>
    internal int Steps { get; private set; }

    internal float StepLength { get; private set; }

    /// <param name="gameSteps">Steps of game time in this frame.</param>
    internal void BeginFrame(int gameSteps)
    {
        if (Rate == 1f)
            (Steps, StepLength) = (gameSteps, Clock.PhysicsStep);
        else
            Steps = (int)MathF.Ceiling(Rate * gameSteps - WholeSteps);
        if (Rate != 1f && Steps > 0)
            StepLength = Rate * gameSteps * Clock.PhysicsStep / Steps;
        DeltaTime = Rate * Clock.DeltaTime;
    }

    internal void EndStep() => Time += StepLength;

    protected override void OnCreated()
    {
        foreach (var member in SceneObject.Subtree(includeInactive: true))
            member.ForgetTimeline();
        if (StepsPhysics2D)
            StepPhysics2D.Value.Add(this);
    }

    protected override void OnDestroyed() => StepPhysics2D.Value.Remove(this);

    protected override void OnEnabled() => Running.Value.Add(this);

    protected override void OnDisabled()
    {
        Running.Value.Remove(this);
        DeltaTime = 0f;
    }
}
