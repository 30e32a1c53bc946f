namespace Zumbralo.Engine.Input;

/// <summary>
/// The left mouse button and the first finger, which are one and the same. A frame takes at most one press or
/// release from the host's queue, so a click shorter than a frame is still seen going down and then up.
/// </summary>
public static class Pointer
{
    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>In screen points.</summary>
    public static Vector2 Position => Run.Value.Position;

    /// <summary>How far it moved since the previous frame.</summary>
    public static Vector2 Delta => Run.Value.Delta;

    public static bool IsDown => Run.Value.IsDown;
    public static bool WentDown => Run.Value is { IsDown: true, WasDown: false };
    public static bool WentUp => Run.Value is { IsDown: false, WasDown: true };

    /// <summary>The pointer seen as a finger; null while nothing touches.</summary>
    public static Touch? Touch =>
        WentDown ? new Touch(Position, TouchPhase.Began)
        : WentUp ? new Touch(Position, TouchPhase.Ended)
        : IsDown ? new Touch(Position, Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved)
        : null;

    public static void FeedMove(Vector2 point) => Run.Value.Queue.Enqueue((point, null));

    public static void FeedPress(Vector2 point) => Run.Value.Queue.Enqueue((point, true));

    public static void FeedRelease(Vector2 point) => Run.Value.Queue.Enqueue((point, false));

    internal static void BeginFrame()
    {
        var state = Run.Value;
        var previous = state.Position;
        state.WasDown = state.IsDown;
        while (state.IsDown == state.WasDown && state.Queue.TryDequeue(out var next))
            (state.Position, state.IsDown) = (next.Point, next.IsDown ?? state.IsDown);

        // A finger that lands has not travelled from where the last one lifted.
        state.Delta = WentDown ? Vector2.Zero : state.Position - previous;
    }

    private sealed class State
    {
        public readonly Queue<(Vector2 Point, bool? IsDown)> Queue = new();
        public Vector2 Position;
        public Vector2 Delta;
        public bool IsDown;
        public bool WasDown;
    }
}
