namespace Zumbralo.Engine.Input;

/// <summary>Key state by frame. A key pressed and released within one frame both went down and went up in it.</summary>
public static class Keyboard
{
    private static readonly PerRun<State> Run = new(() => new State());

    public static bool IsDown(Key key) => Run.Value.Held.Contains(key);

    public static bool WentDown(Key key) => Run.Value.ThisFrame.Contains((key, true));

    public static bool WentUp(Key key) => Run.Value.ThisFrame.Contains((key, false));

    public static void Feed(Key key, bool isDown) => Run.Value.Queue.Enqueue((key, isDown));

    internal static void BeginFrame()
    {
        var state = Run.Value;
        state.ThisFrame.Clear();
        while (state.Queue.TryDequeue(out var next))
        {
            if (next.IsDown ? state.Held.Add(next.Key) : state.Held.Remove(next.Key))
                state.ThisFrame.Add(next);
        }
    }

    private sealed class State
    {
        public Queue<(Key Key, bool IsDown)> Queue { get; } = new();
        public HashSet<(Key, bool)> ThisFrame { get; } = [];
        public HashSet<Key> Held { get; } = [];
    }
}
