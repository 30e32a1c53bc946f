namespace Zumbralo.Engine.Scenes;

/// <summary>The objects that exist now, and the scenes that can replace them.</summary>
public static class Scene
{
    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>Empty until a scene has been loaded.</summary>
    public static string Name => Run.Value.Name;

    public static IReadOnlyList<SceneObject> Roots => Run.Value.Roots;

    /// <summary>Every active object, in hierarchy order.</summary>
    public static IEnumerable<SceneObject> ActiveObjects =>
        Roots.Where(root => root.IsActive).SelectMany(root => root.Subtree());

    internal static bool IsLoadPending => Run.Value.Pending is not null;

    /// <summary>
    /// Whether a scene has opened since the last call. Asked after each drawing, it tells a scene's first frame.
    /// </summary>
    internal static bool TakeUndrawn()
    {
        var undrawn = Run.Value.IsUndrawn;
        Run.Value.IsUndrawn = false;
        return undrawn;
    }

    /// <summary>Lists the game's scenes by index, and opens the first at once.</summary>
    public static void Begin(params Template[] scenes)
    {
        Run.Value.Scenes = scenes;
        Open(scenes[0]);
    }

    /// <summary>Takes effect when the frame ends. After a tap that asks for it, the old scene runs no more.</summary>
    public static void Load(int index) => Run.Value.Pending = Run.Value.Scenes[index];

    /// <inheritdoc cref="Load(int)"/>
    public static void Load(string name) => Run.Value.Pending =
        Array.Find(Run.Value.Scenes, scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));

    /// <summary>The first component of a kind on an active object.</summary>
    public static T? Find<T>() where T : class =>
        ActiveObjects.Select(member => member.Find<T>()).FirstOrDefault(match => match is not null);

    public static T[] FindAll<T>(bool includeInactive = false) where T : class =>
    [
        .. Roots.Where(root => includeInactive ? root.IsAlive : root.IsActive)
            .SelectMany(root => root.FindAllInChildren<T>(includeInactive)),
    ];

    internal static void AddRoot(SceneObject root)
    {
        if (root.IsSceneRoot)
            return;

        root.IsSceneRoot = true;
        Run.Value.Roots.Add(root);
    }

    internal static void RemoveRoot(SceneObject root)
    {
        root.IsSceneRoot = false;
        Run.Value.Roots.Remove(root);
        Run.Value.Kept.Remove(root);
    }

    internal static void Keep(SceneObject root) => Run.Value.Kept.Add(root);

    internal static void AtEndOfFrame(Action destroy) => Run.Value.Destroys.Enqueue(destroy);

    internal static void EndFrame()
    {
        var state = Run.Value;
        while (state.Destroys.TryDequeue(out var destroy))
            destroy();

        if (state.Pending is not { } scene)
            return;

        state.Pending = null;
        EngineLog.Guard(scene, Open);
    }

    internal static void DestroyEverything()
    {
        Run.Value.Kept.Clear();
        DestroyUnkept();
    }

    private static void Open(Template scene)
    {
        DestroyUnkept();
        Run.Value.Name = scene.Name;
        scene.Spawn();
        Run.Value.IsUndrawn = true;
    }

    // One at a time, since an object that ends may spawn or free another.
    private static void DestroyUnkept()
    {
        while (Run.Value.Roots.Find(root => !Run.Value.Kept.Contains(root)) is { } doomed)
            doomed.DestroyNow();
    }

    private sealed class State
    {
        public string Name { get; set; } = "";
        public Template[] Scenes { get; set; } = [];
        public Template? Pending { get; set; }
        public bool IsUndrawn { get; set; }
        public List<SceneObject> Roots { get; } = [];
        public HashSet<SceneObject> Kept { get; } = [];
        public Queue<Action> Destroys { get; } = new();
    }
}
