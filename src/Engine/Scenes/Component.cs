namespace Zumbralo.Engine.Scenes;

/// <summary>One ability of a scene object. An exception in any callback is logged, and the frame goes on.</summary>
public abstract class Component : Entity
{
    private SceneObject? owner;
    private List<Routine>? routines;
    private bool isCreated;
    private bool isBeingCreated;
    private bool isDestroyed;

    public SceneObject SceneObject =>
        owner ?? throw new InvalidOperationException($"The {GetType().Name} is not on an object yet.");

    public Transform Transform => SceneObject.Transform;

    internal SceneObject? Owner => owner;

    public override bool IsAlive => !isDestroyed && (owner?.IsAlive ?? true);

    /// <summary>Its own switch. A disabled component gets no frame callbacks; its routines go on.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; private set; }

    private bool IsAwake => !isDestroyed && owner is { IsActive: true };

    /// <summary>
    /// Runs the steps at once up to their first wait. They end when the object is deactivated or destroyed; on an
    /// object that is inactive already they never begin.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsAwake)
        {
            EngineLog.Warning($"A routine was not started, because '{SceneObject.Name}' is inactive.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routine.Begin(routines, SceneObject.Timeline);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Destroys this component alone. It stops at once and leaves its object when the frame ends.</summary>
    public void DestroyComponent()
    {
        isDestroyed = true;
        Refresh();
        Scene.AtEndOfFrame(DestroyComponentNow);
    }

    public void DestroyComponentNow()
    {
        End();
        SceneObject.Remove(this);
    }

    /// <summary>Once, when the object first becomes active, with all authored values set.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before its first frame, and only while it is enabled.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Before each physics step, so never while the game is paused.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>Every frame, also while the game is paused.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>Every frame, after routines and tweens.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>The object or one of its ancestors got another parent.</summary>
    internal virtual void OnAncestryChanged()
    {
    }

    internal void Attach(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException("A component has one object.");

    /// <summary>Makes whatever calls bring the component in line with its own and its object's switches.</summary>
    internal void Refresh()
    {
        if (!IsAwake)
        {
            StopAllRoutines();
        }
        else if (!isCreated)
        {
            isCreated = isBeingCreated = true;
            EngineLog.Guard(this, static c => c.OnCreated());
            isBeingCreated = false;
        }

        if (isBeingCreated || IsRunning == (IsAwake && IsEnabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
            Runtime.Current.Components.Enlist(this);
        EngineLog.Guard(this, IsRunning ? static c => c.OnEnabled() : static c => c.OnDisabled());
    }

    internal void End()
    {
        isDestroyed = true;
        Refresh();
        if (!isCreated)
            return;

        isCreated = false;
        EngineLog.Guard(this, static c => c.OnDestroyed());
    }

    internal void RunStart()
    {
        IsStarted = true;
        OnStart();
    }

    internal void RunPhysicsStep() => OnPhysicsStep();

    internal void RunFrame() => OnFrame();

    internal void RunLateFrame() => OnLateFrame();
}
