/*
 * Exercises the framework's run of play: the static ActionManager hub, restarts, time holds,
 * delayed actions, asset binding, level choice and singletons. Each test starts from the emptied
 * hub and the simulated host of its base class, spawns or registers what it needs, and then drives
 * the code through hub delegates. Time passes only when the host is told to wait, so the clock can
 * be stopped and started between checks.
 */
using System.Reflection;
using Kelmora;

namespace Zumbralo.Game.Tests.Framework;

public sealed class FlowTests : FrameworkTest
{
    /// <summary>
    /// Reflection walks the hub's static fields, because clearing can reset only what is assignable
    /// and loses nothing but handlers. A readonly field, or one holding plain state, fails here
    /// under its own name.
    /// </summary>
    [Fact]
    public void ClearingTheHubIsSafeOnlyWhileItHoldsNothingButHandlers() => Assert.All(
        typeof(ActionManager).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic),
        field => Assert.True(field.FieldType.IsAssignableTo(typeof(Delegate)) && !field.IsInitOnly, field.Name));

    [Fact]
    public void ARestartEmptiesTheHubFirstAndDropsAllThatWaits()
    {
        Scene.Begin(new Template("Main", () => new SceneObject("Main") { new TimeScaleController() }));
        var (manager, calls) = (GameManager.Instance, new List<string>());
        manager.GameStart!();
        ActionManager.CloseHand = () => calls.Add("hub");
        // The handler runs during the restart and records whether CloseHand is already gone, which
        // shows that the hub is emptied before GameRestart is raised.
        manager.GameRestart += () => (ActionManager.CloseHand ?? (() => calls.Add("empty hub")))();
        Run.AfterRealtime(0.5f, () => calls.Add("delayed"));
        Tweens.To(null, () => 0f, _ => { }, 1f, 0.5f).OnComplete(() => calls.Add("tween"));
        ActionManager.ChangeTimeScaleStatus!(true);

        manager.RestartLevel();
        // The delayed action and the tween were due after 0.5 seconds, so a full second would
        // expose either one had it survived.
        Host.Wait(1);

        Assert.Equal(["empty hub"], calls);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(GameManager.Instance.IsGameStarted);
    }

    /// <summary>
    /// Holds are counted and the count stops at zero: in "-+" the early release is not saved up, so
    /// the following hold still stops time.
    /// </summary>
    [Theory]
    [InlineData("++-", 0f)]
    [InlineData("++--", 1f)]
    [InlineData("-+", 0f)]
    [InlineData("--+-", 1f)]
    public void TimeRunsExactlyWhileNoHoldIsInForce(string requests, float timeScale)
    {
        Spawn(new TimeScaleController());
        foreach (var request in requests)
            ActionManager.ChangeTimeScaleStatus!(request == '+');
        Assert.Equal(timeScale, Clock.TimeScale);
    }

    [Fact]
    public void ADelayedActionFollowsItsClockAndCanBeAborted()
    {
        var calls = new List<string>();
        Clock.TimeScale = 0f;
        Run.After(1f, () => calls.Add("game"));
        Run.AfterRealtime(1f, () => calls.Add("real"));
        var aborted = Run.AfterRealtime(1f, () => calls.Add("aborted"));
        aborted.Abort();
        // Aborting does not finish the action at once; isDone turns true only once the host has
        // run on.
        Assert.False(aborted.isDone);

        Host.Wait(2);
        Assert.Equal(["real"], calls);
        Assert.True(aborted.isDone);

        Clock.TimeScale = 1f;
        Host.Wait(1.1);
        Assert.Equal(["real", "game"], calls);
    }

    [Fact]
    public void TheRootBindsTheFirstAssetOfEachName()
    {
        // The older name comes first in the folder and must win, although the second asset's name
        // matches exactly.
        var first = new SpriteManager { Name = "Old SpriteManager" };
        Resources.Add(KelmoraManagers.Folder, first, new SpriteManager { Name = "SpriteManager" });

        Assert.Null(KelmoraManagers.Instance.LevelManager);
        Assert.Same(first, ActionManager.SpriteManager!());
    }

    /// <summary>
    /// Levels count from 1 and wrap: with three levels, a stored 7 gives (7 - 1) % 3 + 1 = 1. A
    /// stored 0, or an empty folder, spawns nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 2)]
    [InlineData(3, 7, 1)]
    [InlineData(3, 0, null)]
    [InlineData(0, 1, null)]
    public void LevelsBeginAgainPastTheLast(int count, int stored, int? spawned)
    {
        var prototype = new Template("Level", () => new SceneObject("Level") { new LevelController() });
        for (var number = 1; number <= count; number++)
            Resources.Add("Levels", new LevelScriptable { Name = $"Level {number}", levelPrototype = prototype });
        PrefManager.SetLevel(stored);
        var levels = new LevelManager();

        levels.Initialize();
        levels.InitializeLevel();

        Assert.Equal(spawned, levels.level?.Get<LevelController>().LevelID);
    }

    [Fact]
    public void TwinsOfASingletonAreReportedAndBothDestroyed()
    {
        CanvasManager[] twins = [Spawn(new CanvasManager()), Spawn(new CanvasManager())];

        // Neither twin survives as the instance, so a duplicate shows up as a missing singleton
        // and a log entry.
        Assert.Null(CanvasManager.Instance);
        Assert.All(twins, twin => Assert.False(twin.IsAlive));
        Assert.Contains(Host.Log, entry => entry.Message.StartsWith("You have more than one CanvasManager"));
    }
}
