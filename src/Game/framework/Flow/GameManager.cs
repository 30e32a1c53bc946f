/*
 * Holds the state of the running level and the events that change it. WakeUp subscribes handlers
 * that turn raised events into flags, and ExecuteGame is true from the start until a win or a
 * fail. NextLevel and PreviousLevel change the stored level and end in RestartLevel, which clears
 * the hub and the tweens before it loads the scene.
 */
namespace Kelmora;

/// <summary>The flow of one load of the game scene. Its events are raised by whoever sees them happen.</summary>
public sealed class GameManager : Component
{
    private static GameManager? instance;

    public static GameManager Instance => OnDemand.Get(ref instance, static manager => manager.WakeUp());

    public bool IsGameStarted { get; private set; }
    public bool IsGameFinish { get; private set; }
    public bool IsFinishEnter { get; private set; }
    public bool ExecuteGame => IsGameStarted && !IsGameFinish;

    public Action? GameInit { get; set; }
    public Action? GameStart { get; set; }
    public Action? FinishEnter { get; set; }
    public Action? GameWin { get; set; }
    public Action? GameFail { get; set; }

    /// <summary>Raised when the hub is already empty.</summary>
    public Action? GameRestart { get; set; }

    public void RestartLevel()
    {
        ActionManager.ClearActionManagerData();
        GameRestart?.Invoke();
        Tweens.KillAll();
        // The scale is static, so a pause at 0 would otherwise outlast the scene.
        Clock.TimeScale = 1f;
        Scene.Load(KelmUtil.MAIN_SCENE);
    }

    public void NextLevel()
    {
        PrefManager.SetByPass(true);
        PrefManager.IncrementLevel();
        // Comes last, because LevelManager picks the level from the stored number.
        RestartLevel();
    }

    public void PreviousLevel()
    {
        PrefManager.SetByPass(true);
        PrefManager.DecrementLevel();
        RestartLevel();
    }

    private void WakeUp()
    {
        GameStart += () => IsGameStarted = true;
        GameWin += () => IsGameFinish = true;
        GameFail += () => IsGameFinish = true;
        FinishEnter += () => IsFinishEnter = true;
    }
}
