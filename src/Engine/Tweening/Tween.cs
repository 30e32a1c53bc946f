namespace Zumbralo.Engine.Tweening;

/// <summary>
/// A value on its way. It plays from the next update on: in game time and with <see cref="Ease.OutQuad"/> unless told
/// otherwise. It goes on while its target is inactive, and ends without any callback when that is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly Entity? target;
    private readonly float duration;
    private Ease ease = Ease.OutQuad;
    private int loops = 1;
    private LoopMode loopMode;
    private float delay;
    private double elapsed;
    private bool hasBegun;
    private bool isPaused;
    private bool usesRealTime;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;
    private Action? onKill;

    private protected Tween(Entity? target, float duration)
    {
        this.target = target;
        this.duration = duration;
        Timeline = target switch
        {
            Component { Owner: { } owner } => owner.Timeline,
            SceneObject sceneObject => sceneObject.Timeline,
            _ => null,
        };
        Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Its own speed, on top of its clock's.</summary>
    public float TimeScale { get; set; } = 1f;

    internal object? Id { get; private set; }

    /// <summary>That of its target when it began; null for game time.</summary>
    internal Timeline? Timeline { get; }

    internal TweenClock DrivenBy { get; private set; }

    public Tween WithEase(Ease value) => Set(out ease, value);

    public Tween WithDelay(float seconds) => Set(out delay, seconds);

    /// <summary>Any object or text by which <see cref="Tweens"/> can find it again; several may share one.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <param name="count">How often it plays in all, or <see cref="Forever"/>.</param>
    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart) =>
        Set(out loops, count).Set(out loopMode, mode);

    /// <summary>Plays on while the game is paused.</summary>
    public Tween InRealTime() => Set(out usesRealTime, true);

    /// <summary>Advances just before each physics step, so that bodies it moves carry what lies on them.</summary>
    public Tween OnPhysicsClock() => OnClock(TweenClock.PhysicsStep);

    public Tween OnClock(TweenClock clock)
    {
        DrivenBy = clock;
        return this;
    }

    /// <summary>Called when the delay is over.</summary>
    public Tween OnStart(Action action) => Set(out onStart, action);

    public Tween OnUpdate(Action action) => Set(out onUpdate, action);

    public Tween OnComplete(Action? action) => Set(out onComplete, action);

    /// <summary>Called when it is killed before its end; not when it completes.</summary>
    public Tween OnKill(Action? action) => Set(out onKill, action);

    public void Pause() => isPaused = true;

    public void Play() => isPaused = false;

    /// <summary>Stops it where it is. Harmless when it has ended already.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;

        IsActive = false;
        if (target is not { IsAlive: false })
            EngineLog.Guard(onKill);
    }

    internal void Advance(float gameSeconds, float realSeconds)
    {
        if (target is { IsAlive: false })
            IsActive = false;

        var seconds = (usesRealTime ? realSeconds : gameSeconds) * TimeScale;
        if (!IsActive || isPaused || seconds <= 0f)
            return;

        elapsed += seconds;
        try
        {
            if (elapsed >= delay)
                Show(elapsed - delay);
        }
        catch (Exception exception)
        {
            IsActive = false;
            EngineLog.Exception(exception);
        }
    }

    /// <summary>Reads the start value, which is not known before the delay is over.</summary>
    private protected abstract void Begin();

    private protected abstract void Apply(float amount);

    private void Show(double time)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            onStart?.Invoke();
        }

        var isOver = duration <= 0f || (loops != Forever && time >= (double)duration * loops - Clock.Tolerance);
        var loop = isOver ? Math.Max(0, loops - 1) : (int)(time / duration);
        Apply(AmountAt(loop, isOver ? 1f : (float)(time / duration - loop)));
        onUpdate?.Invoke();
        if (!isOver || !IsActive)
            return;

        IsActive = false;
        onComplete?.Invoke();
    }

    private float AmountAt(int loop, float progress) => loopMode switch
    {
        LoopMode.Yoyo when loop % 2 == 1 => ease.Apply(1f - progress),
        LoopMode.Incremental => loop + ease.Apply(progress),
        _ => ease.Apply(progress),
    };

    private Tween Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
