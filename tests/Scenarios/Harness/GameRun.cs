using System.Runtime.CompilerServices;
using System.Text.Json;
using Zumbralo.Content;
using Zumbralo.Playtest;

namespace Zumbralo.Scenarios;

/// <summary>The whole game on throwaway folders, played up to its main scene. Seconds are simulated.</summary>
public sealed class GameRun : IDisposable
{
    private const double LongestStartup = 60;

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("zumbralo-run-");
    private readonly GameSetup setup;
    private bool isRunning;

    /// <param name="dataFolder">In place of the throwaway one; it is left as the game leaves it.</param>
    /// <param name="services">In place of the copy of the shipped folder.</param>
    public GameRun(GameSetup? setup = null, string? dataFolder = null, string? services = null)
    {
        this.setup = setup ?? new GameSetup();
        DataFolder = dataFolder ?? root.CreateSubdirectory("data").FullName;
        ServicesFolder = services ?? Path.Join(root.FullName, "services");
        try
        {
            this.setup.WriteData(DataFolder);
            if (services is null)
                this.setup.WriteServices(ServicesFolder);
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameRun(ScreenSize screen) : this(new GameSetup { Screen = screen })
    {
    }

    /// <summary>Another one after each <see cref="Start"/>.</summary>
    public SimulatedHost Host { get; private set; } = null!;

    public string DataFolder { get; }

    /// <summary>Served as it is at the time of each request.</summary>
    public string ServicesFolder { get; }

    /// <inheritdoc cref="Player.Texts"/>
    public string[] Texts => [.. Player.Texts];

    /// <inheritdoc cref="Player.Buttons"/>
    public string[] Buttons => [.. Player.Buttons];

    public int Money => Player.Money;

    public void Wait(double seconds) => Host.Wait(seconds);

    /// <summary>Fails the test when the condition does not come true in time.</summary>
    /// <returns>How many seconds it took.</returns>
    public double WaitUntil(
        Func<bool> condition, double within = 60, [CallerArgumentExpression(nameof(condition))] string wording = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= SimulatedHost.FramesIn(within))
                Assert.Fail($"Not within {within} s: {wording}\nButtons: {Join(Buttons)}\nTexts: {Join(Texts)}");
            Host.RunFrames();
        }

        return (double)frames / SimulatedHost.FramesPerSecond;

        static string Join(string[] items) => string.Join(" | ", items);
    }

    /// <summary>Waits until a tap would reach the control.</summary>
    /// <inheritdoc cref="WaitUntil" path="/returns"/>
    public double WaitFor(string button, double within = 60) =>
        WaitUntil(() => Player.Buttons.Contains(button), within, button);

    /// <inheritdoc cref="Player.Tap"/>
    public void Tap(string name, double thenWait = 0)
    {
        new Player(Host).Tap(name);
        Wait(thenWait);
    }

    /// <summary>Reads events.jsonl. A running game is given a few frames to write what it still holds.</summary>
    /// <param name="service">Null for the events of all services.</param>
    public LoggedEvent[] Events(string? service = null)
    {
        const int FramesToFlush = 3;
        if (isRunning)
        {
            Host.RunFrames(FramesToFlush);
            SimulatedHost.FinishBackgroundWork();
        }

        var path = Path.Join(DataFolder, "events.jsonl");
        return
        [
            .. (File.Exists(path) ? File.ReadAllLines(path) : [])
                .Select(line => JsonSerializer.Deserialize<LoggedEvent>(line, JsonSerializerOptions.Web)!)
                .Where(entry => service is null || entry.Service == service),
        ];
    }

    /// <summary>Ends the run as closing the window does. The folders stay for the next <see cref="Start"/>.</summary>
    public void Quit()
    {
        isRunning = false;
        Host.Quit();
    }

    /// <summary>Begins a new run on what the last one left behind.</summary>
    public void Start()
    {
        Host = new SimulatedHost(DataFolder, setup.Screen, setup.Seed);
        isRunning = true;
        GameLauncher.Launch(ServicesFolder);
        if (!setup.WaitsForMain)
            return;

        WaitUntil(() => Scene.Name == "Main", LongestStartup);
        Host.RunFrames();
    }

    public void QuitAndReturn()
    {
        Quit();
        Start();
    }

    public void Dispose()
    {
        Host?.Dispose();
        if (Directory.Exists(root.FullName))
            root.Delete(recursive: true);
    }
}
