namespace Zumbralo.Engine.Tweening;

/// <summary>Starts tweens of plain values, and reaches running tweens by their ids.</summary>
public static class Tweens
{
    private static readonly PerRun<List<Tween>> Running = new(() => []);

    /// <param name="target">The tween ends with it; without one it always runs to its end.</param>
    public static ValueTween<float> To(Entity? target, Func<float> get, Action<float> set, float end, float seconds) =>
        new(target, get, set, end, seconds, float.Lerp);

    /// <summary>Whole numbers, rounded to the nearest.</summary>
    public static ValueTween<int> To(Entity target, Func<int> get, Action<int> set, int end, float seconds) =>
        new(target, get, set, end, seconds, static (from, to, t) => (int)Math.Round(double.Lerp(from, to, t)));

    public static ValueTween<Vector3> To(
        Entity? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new(target, get, set, end, seconds, Vector3.Lerp);

    public static ValueTween<Color> To(Entity target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new(target, get, set, end, seconds, Color.Lerp);

    public static void Kill(object id) => ForEach(id, static tween => tween.Kill());

    public static void Pause(object id) => ForEach(id, static tween => tween.Pause());

    public static void Play(object id) => ForEach(id, static tween => tween.Play());

    /// <summary>Stops every tween without completing it.</summary>
    public static void KillAll() => ForEach(null, static tween => tween.Kill());

    /// <summary>Moves on every tween that is on the manual clock, whatever the game's own speed.</summary>
    public static void AdvanceManual(float seconds) => Advance(TweenClock.Manual, seconds, seconds);

    internal static void Add(Tween tween) => Running.Value.Add(tween);

    internal static void AdvanceFrame()
    {
        AdvanceFrames(TweenClock.Frame);
        Running.Value.RemoveAll(static tween => !tween.IsActive);
    }

    internal static void AdvanceLateFrame() => AdvanceFrames(TweenClock.LateFrame);

    /// <param name="timeline">Only the tweens that follow it; null for game time.</param>
    internal static void AdvancePhysicsStep(Timeline? timeline, float seconds)
    {
        var rate = Clock.TimeScale * (timeline?.Rate ?? 1f);
        var (running, realSeconds) = (Running.Value, seconds / Math.Max(rate, 1e-3f));
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].DrivenBy == TweenClock.PhysicsStep && running[i].Timeline == timeline)
                running[i].Advance(seconds, realSeconds);
        }
    }

    // Tweens that a callback starts lie beyond the count, and wait for the next update.
    private static void AdvanceFrames(TweenClock clock)
    {
        var (running, realSeconds) = (Running.Value, Clock.RealDeltaTime);
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].DrivenBy == clock)
                running[i].Advance(running[i].Timeline?.DeltaTime ?? Clock.DeltaTime, realSeconds);
        }
    }

    private static void Advance(TweenClock clock, float gameSeconds, float realSeconds)
    {
        var running = Running.Value;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].DrivenBy == clock)
                running[i].Advance(gameSeconds, realSeconds);
        }
    }

    private static void ForEach(object? id, Action<Tween> action)
    {
        var running = Running.Value;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (id is null || id.Equals(running[i].Id))
                action(running[i]);
        }
    }
}
