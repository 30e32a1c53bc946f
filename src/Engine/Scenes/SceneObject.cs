using System.Collections;

namespace Zumbralo.Engine.Scenes;

/// <summary>
/// A named node of a scene, holding a transform and components. A new object is dormant, so that it can be filled
/// in peace; it wakes when it is spawned or put under an object that is in the scene.
/// </summary>
/// <example><code>
/// new SceneObject("Pin", at) { new MeshRenderer(peg, paint), new PinController(), childObject }
/// </code></example>
public sealed partial class SceneObject : Entity, IEnumerable
{
    private readonly List<Component> components = [];
    private bool isDestroyed;
    private Timeline? timeline;
    private bool isTimelineKnown;

    public SceneObject(string name, Vector2 position = default) : this(name, position.AtDepth())
    {
    }

    public SceneObject(string name, Vector3 position) : this(name, new Transform { LocalPosition = position })
    {
    }

    public SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        Add(transform);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>The index of its layer; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set => field = value is >= 0 and < Layers.Count ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    public Transform Transform { get; }

    /// <summary>The transform of an object of the user interface.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The clock that it follows: its own, or the nearest ancestor's; null for game time.</summary>
    public Timeline? Timeline
    {
        get
        {
            if (!isTimelineKnown)
                (timeline, isTimelineKnown) = (Find<Timeline>() ?? Transform.Parent?.SceneObject.Timeline, true);
            return timeline;
        }
    }

    public override bool IsAlive => !isDestroyed;

    /// <summary>Its own switch, whatever its ancestors say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the scene, with itself and all its ancestors switched on.</summary>
    public bool IsActive { get; private set; }

    internal bool IsSceneRoot { get; set; }

    /// <summary>On an active object the component wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adopts a child, which keeps its local placement. Under an active object it wakes at once.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPlacement: false);
        return child;
    }

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>Brings a dormant object into the scene, at the root or under a parent, as locally placed.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        if (parent is not null)
            return parent.SceneObject.Add(this);

        Scene.AddRoot(this);
        RefreshActivity();
        return this;
    }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object to the scene's root and spares it when another scene is loaded.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        Scene.Keep(this);
    }

    /// <summary>It and its descendants are dead at once, and leave the hierarchy when the frame ends.</summary>
    public void Destroy()
    {
        if (isDestroyed)
            return;

        isDestroyed = true;
        RefreshActivity();
        foreach (var member in Subtree(includeInactive: true))
            member.isDestroyed = true;
        Scene.AtEndOfFrame(DestroyNow);
    }

    public void DestroyNow()
    {
        isDestroyed = true;
        RefreshActivity();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.DestroyNow();
        foreach (var component in components.ToArray())
            component.End();
        Transform.Unlink();
    }

    public override string ToString() => Name;

    // Collection initialisers ask for this interface; nothing else needs it.
    IEnumerator IEnumerable.GetEnumerator() => components.GetEnumerator();

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>It or an ancestor got another parent or clock.</summary>
    internal void ForgetTimeline() => (timeline, isTimelineKnown) = (null, false);

    /// <summary>Settles every flag first, so that a waking component finds the objects that wake after it.</summary>
    internal void RefreshActivity()
    {
        if (SettleActivity())
            RefreshComponents();
    }

    private bool SettleActivity()
    {
        var active = IsActiveSelf && !isDestroyed && (Transform.Parent?.SceneObject.IsActive ?? IsSceneRoot);
        if (active == IsActive)
            return false;

        IsActive = active;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SettleActivity();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();

        // A copy, because a waking component may move or destroy objects.
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.RefreshComponents();
    }
}
