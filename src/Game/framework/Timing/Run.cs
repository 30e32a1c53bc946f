namespace Kelmora;

/// <summary>An action that is waiting for its time. It is dropped when the scene is unloaded.</summary>
public sealed class Run
{
    public bool isDone;
    public bool abort;
    public Action? onGUIaction;

    private readonly IEnumerator<Wait> action;

    private Run(Wait wait, Action? callback)
    {
        action = CallAfter(wait, callback);
        RoutineHost.Instance.StartRoutine(action);
    }

    /// <summary>In game time, which stands still while the game is paused.</summary>
    public static Run After(float seconds, Action? callback) => new(Wait.Seconds(seconds), callback);

    public static Run AfterRealtime(float seconds, Action? callback) => new(Wait.RealSeconds(seconds), callback);

    /// <summary>The wait runs out all the same; only the callback is skipped.</summary>
    public void Abort() => abort = true;

    private IEnumerator<Wait> CallAfter(Wait wait, Action? callback)
    {
        yield return wait;
        if (!abort)
            callback?.Invoke();
        isDone = true;
    }
}
