/*
 * Plays a game with random moves and stops at regular intervals to see whether it is still sound.
 * Play alternates between a batch of Move calls and a CheckUp, which closes panels through
 * CloseUntil until each condition holds or time runs out. All choices come from the seed, and each
 * noted move goes into a list whose tail is printed by Report when something fails. Being offline
 * is simulated by renaming the services folder, so CheckUp and BeginNewRun put it back first.
 */
using GameProject;
using Zumbralo.Playtest;

namespace Zumbralo.Scenarios.RandomPlay;

/// <summary>
/// Plays without a plan, the same way for the same seed. Every so often it closes all panels and checks that game
/// time runs, that the upgrades can be bought and that each map holds the balls of its saved record.
/// </summary>
public sealed class RandomTapper(int seed) : IDisposable
{
    private const double SecondsToRecover = 90;
    private const int MovesInReport = 40;
    private const int DragsToTheFloor = 20;

    private static readonly string[] ToyControls =
        ["GearButton", "BallButton", "MergeButton", "ExtendButton", "LeftButton", "RightButton", "NextToyButton"];

    /// <summary>The ways out of every panel, the most direct first.</summary>
    private static readonly string[] Exits =
    [
        "RetryButton", "ConsentAcceptButton", "AdCloseButton", "DebuggerCloseButton", "ReviewCloseButton",
        "OfferDeclineButton", "CoffeeTutorialContinueButton", "CoffeeTutorialNextButton", "AdBreakDoneButton",
        "AdBreakNextButton", "ShopExitButton", "SettingsCloseButton", "TutorialFocusButton", "PlayButton",
    ];

    private readonly Random random = new(seed);
    private readonly GameRun game = new(RandomSetup.Draw(seed));
    private readonly List<string> moves = [];
    /// <summary>
    /// The clock starts again with each run, so the time of finished runs is added up here.
    /// </summary>
    private double secondsOfEarlierRuns;

    /// <summary>Simulated real time, over all runs.</summary>
    public double Seconds => secondsOfEarlierRuns + Clock.RealTime;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<string> Moves => moves;

    private string UnpluggedServices => game.ServicesFolder + "-unplugged";

    private bool IsOnline => Directory.Exists(game.ServicesFolder);

    public void Play(double seconds)
    {
        try
        {
            while (Seconds < seconds)
            {
                for (var left = random.Next(10, 120); left > 0; left--)
                    Move();
                CheckUp();
            }

            // CheckUp has just put the services back, so the last quit happens online.
            game.Quit();
        }
        catch (LoggedException failure)
        {
            Assert.Fail($"{failure.Message}\n{Report()}");
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Sorting and counting make the text independent of the order in which balls are found. Two
    /// balls of tier 1 and one of tier 2 in map 0 give "[(0, 1), 2] [(0, 2), 1]".
    /// </summary>
    private static string Describe(IEnumerable<(int Map, int Tier)> balls) =>
        string.Join(' ', balls.Order().CountBy(ball => ball));

    private static string BallsInPlay() => Describe(
        from map in Scene.FindAll<MapController>()
        from ball in map.SceneObject.FindAllInChildren<BallController>()
        select (map.MapIndex, (int)ball.BallTier));

    private void Move()
    {
        // The width of each band is its weight: below 170 is 42.5% of the moves, while a new run
        // comes up once in 400.
        switch (random.Next(400))
        {
            case < 170:
                TapOneOf(game.Buttons);
                break;
            case < 220:
                TapOneOf([.. game.Buttons.Intersect(ToyControls)]);
                break;
            case < 260:
                Note("tap anywhere");
                game.Host.Tap(AnyPoint());
                break;
            case < 290:
                Note("drag");
                game.Host.Drag(AnyPoint(), AnyPoint(), random.Pick(0, 0.1, 0.6));
                break;
            case < 293:
                ScrollDown();
                break;
            case < 383:
                game.Wait(random.NextDouble() * random.Pick(0.2, 0.6, 1, 2, 4, 10));
                break;
            case < 390:
                game.Host.Draw();
                break;
            case < 394:
                Note("focus lost and regained");
                game.Host.Runtime.SetFocus(false);
                game.Wait(random.Pick(0, 1));
                game.Host.Runtime.SetFocus(true);
                break;
            case < 399:
                SetOnline(!IsOnline);
                break;
            default:
                BeginNewRun();
                break;
        }
    }

    private void TapOneOf(string[] buttons)
    {
        if (buttons is [])
            return;

        // Hasty repeats land on whatever the first tap has opened, or on a panel that is on its way out.
        var name = random.Pick(buttons);
        // Looked up once, because the button may be gone after the first tap.
        var point = Player.CentreOf(name);
        for (var taps = random.Pick(1, 1, 1, 2, 5); taps > 0; taps--)
        {
            Note(name);
            game.Host.Tap(point);
        }
    }

    // The next toy is sold at the foot of a machine, further down than stray drags get.
    private void ScrollDown()
    {
        Note("scroll down");
        var size = new Vector2(Screen.Width, Screen.Height);
        for (var drags = 0; drags < DragsToTheFloor; drags++)
            game.Host.Drag(size * new Vector2(0.5f, 0.35f), size * new Vector2(0.5f, 0.8f), seconds: 0.1);
    }

    private Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    private void SetOnline(bool online)
    {
        if (online == IsOnline)
            return;

        Note(online ? "online" : "offline");
        // Pending work may still be using the folder, so it has to end before the folder is
        // renamed.
        SimulatedHost.FinishBackgroundWork();
        if (online)
            Directory.Move(UnpluggedServices, game.ServicesFolder);
        else
            Directory.Move(game.ServicesFolder, UnpluggedServices);
    }

    private void BeginNewRun()
    {
        SetOnline(true);
        Note("new run");
        // Has to come before the return, which resets the clock that Seconds reads.
        secondsOfEarlierRuns = Seconds;
        game.QuitAndReturn();
    }

    private void CheckUp()
    {
        SetOnline(true);
        Note("check-up");
        // Panels go first, since the game must be running before queued balls can come out and
        // buttons unlock.
        CloseUntil(() => Clock.TimeScale == 1f && game.Buttons.Contains("SettingsButton"), "The game stays stopped");

        // Balls that queue or merge are saved before they are in their map.
        CloseUntil(() => BallsInPlay() == BallsSaved(), "The balls differ from the record");
        CloseUntil(() => Scene.FindAll<UpgradeButtonBase>().All(CanBeTapped), "An upgrade button stays locked");
        Assert.True(game.Money >= 0, Report());

        static bool CanBeTapped(UpgradeButtonBase upgrade) => upgrade.button.IsInteractable;
    }

    private void CloseUntil(Func<bool> isSound, string fault)
    {
        // Checks before it acts, then taps at most one exit each quarter second. The limit is in
        // simulated time and starts afresh for each condition.
        for (var end = Seconds + SecondsToRecover; !isSound(); game.Wait(0.25))
        {
            if (Seconds > end)
                Assert.Fail($"{fault}.\nIn play: {BallsInPlay()}\nSaved: {BallsSaved()}\n{Report()}");

            // Intersect keeps the order of Exits, so the most direct way out wins.
            if (Exits.Intersect(game.Buttons).FirstOrDefault() is { } exit)
            {
                Note(exit);
                game.Tap(exit);
            }
        }
    }

    /// <summary>
    /// Without a file yet, an empty record stands in. An entry of tier 1 with count 3 is spread
    /// into three balls, to match the single balls that BallsInPlay lists.
    /// </summary>
    private string BallsSaved()
    {
        var path = Path.Join(game.DataFolder, "GameData.json");
        var record = File.Exists(path)
            ? Json.Read<Dictionary<string, GameData[]>>(File.ReadAllText(path))!["name"][0]
            : new GameData();
        return Describe(
            from map in record.mapData
            from balls in map.ballData
            from tier in Enumerable.Repeat(balls.ballTier, balls.count)
            select (map.levelIndex, tier));
    }

    /// <summary>
    /// Called before the move is made, so a move that breaks the game is the last in the report.
    /// </summary>
    private void Note(string move) => moves.Add($"{Seconds:0.00} {move}");

    private string Report() => $"""
        Seed {seed} at {Seconds:0.00} s, time scale {Clock.TimeScale}, money {game.Money}
        Buttons: {string.Join(" | ", game.Buttons)}
        Texts: {string.Join(" | ", game.Texts)}
        Last moves: {string.Join(", ", moves.TakeLast(MovesInReport))}
        """;
}
