namespace Zumbralo.Engine.Timing;

/// <summary>What a routine yields. Every wait but that for a physics step lasts at least to the next frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f) => (Kind, Duration) = (kind, duration);

    /// <summary>The next frame, also while the game is paused.</summary>
    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>The end of the next physics step.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    /// <summary>Game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);
}
