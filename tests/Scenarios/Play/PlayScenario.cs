using GameProject;
using Kelmora;
using Zumbralo.Playtest;

namespace Zumbralo.Scenarios.Play;

/// <summary>A player alone with the toys. Nothing here depends on their shapes or prices.</summary>
public abstract class PlayScenario : IDisposable
{
    protected const int Fortune = 1_000_000_000;

    /// <summary>An Extend level that opens every section of any toy.</summary>
    protected const int AllSections = 100;

    /// <summary>Enough for a merged ball to whirl, swell and fly home.</summary>
    protected const double MergeSeconds = 3;

    protected GameRun Game { get; private set; } = null!;

    protected static MapController? ShownMap => ActionManager.ActiveMapController!();

    protected static Vector3 CameraPosition => Camera.Main!.Transform.Position;

    /// <summary>A point of the screen that no control covers.</summary>
    protected static Vector2 OpenGround => Player.Pixel(Screen.Width / 2f, Screen.Height / 3f);

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Level(UpgradeType type, int map = 0) => ActionManager.GetUpgradeData!(type, map)!.upgradeLevel;

    protected static int Price(UpgradeType type) =>
        Scene.FindAll<UpgradeButtonBase>().Single(button => button.UpgradeType == type).Price;

    protected static MapController Map(int index) =>
        Scene.FindAll<MapController>().Single(map => map.MapIndex == index);

    protected static BallController[] Balls(int map = 0) => Map(map).SceneObject.FindAllInChildren<BallController>();

    protected static int[] Tiers(int map = 0) => [.. Balls(map).Select(ball => (int)ball.BallTier).Order()];

    protected static Vector3[] Positions(int map = 0) => [.. Balls(map).Select(ball => ball.Transform.Position)];

    protected static int[] BallsOfTier(int tier, int count) => [.. Enumerable.Repeat(tier, count)];

    protected void Begin(GameSetup setup, double secondsAfterPlay = 1)
    {
        Game = new GameRun(setup.Undisturbed());
        PressPlay(secondsAfterPlay);
    }

    protected void Begin(int money, params SavedMap[] maps) => Begin(new GameSetup { Maps = maps }.PastTutorial(money));

    protected void QuitAndReturn()
    {
        Game.QuitAndReturn();
        PressPlay();
    }

    protected void Restart()
    {
        Game.Tap("SettingsButton", thenWait: 1);
        Game.Tap("RestartButton");
        Game.WaitFor("PlayButton");
        PressPlay();
    }

    /// <returns>What the tap cost, whatever the machine earned meanwhile.</returns>
    protected int Buy(string button)
    {
        var (spent, money) = (0, Game.Money);
        ActionManager.OnMoneyChanged += Count;
        Game.Tap(button);
        ActionManager.OnMoneyChanged -= Count;
        return spent;

        void Count() => (spent, money) = (spent + Math.Max(0, money - Game.Money), Game.Money);
    }

    /// <param name="screens">How far the finger moves up, in heights of the screen.</param>
    protected void Drag(float screens, double seconds = 0.3)
    {
        var from = Player.Pixel(Screen.Width / 2f, Screen.Height * (0.45f + screens / 2f));
        Game.Host.Drag(from, from + Vector2.UnitY * Screen.Height * screens, seconds);
    }

    protected void ExtendFully(double secondsBetweenTaps = 0)
    {
        for (var taps = 0; taps < AllSections && !ShownMap!.IsReachedMax(UpgradeType.Extend); taps++)
            Game.Tap("ExtendButton", secondsBetweenTaps);
    }

    /// <summary>Drags until the camera goes no lower, which may be below the floor's limit to show the sign.</summary>
    protected void ScrollToFloor()
    {
        var last = float.MaxValue;
        for (var drags = 0; drags < 40 && CameraPosition.Y < last - 0.01f; drags++)
        {
            last = CameraPosition.Y;
            Drag(0.4f);
            Game.Wait(0.5);
        }

        Game.Wait(2);
    }

    private void PressPlay(double thenWait = 1) => Game.Tap("PlayButton", thenWait);
}
