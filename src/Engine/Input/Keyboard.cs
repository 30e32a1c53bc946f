/*
 * Queues key events as the host feeds them and applies them all in BeginFrame, so IsDown and
 * WentDown give the same answer until the next frame begins.
 */
namespace Zumbralo.Engine.Input;

/// <summary>Key state by frame. A key that is pressed and released within one frame still went down in it.</summary>
public static class Keyboard
{
    private static readonly PerRun<State> Run = new(() => new State());

    public static bool IsDown(Key key) => Run.Value.Held.Contains(key);

    public static bool WentDown(Key key) => Run.Value.Pressed.Contains(key);

    public static void Feed(Key key, bool isDown) => Run.Value.Queue.Enqueue((key, isDown));

    internal static void BeginFrame()
    {
        var state = Run.Value;
        state.Pressed.Clear();
        while (state.Queue.TryDequeue(out var next))
        {
            // Add returns false for a key already held, so a repeated down event is no new press;
            // a release leaves Pressed alone.
            if (!next.IsDown)
                state.Held.Remove(next.Key);
            else if (state.Held.Add(next.Key))
                state.Pressed.Add(next.Key);
        }
    }

    private sealed class State
    {
        public Queue<(Key Key, bool IsDown)> Queue { get; } = new();
        public HashSet<Key> Pressed { get; } = [];
        public HashSet<Key> Held { get; } = [];
    }
}
