/*
 * Launches the game on a simulated host and runs frames until the Main scene is reached, failing
 * if 60 simulated seconds do not suffice.
 */
using Zumbralo.Content;
using Zumbralo.Playtest;

namespace Zumbralo.Scenarios;

/// <summary>The whole game on a throwaway data folder, played up to its main scene.</summary>
public sealed class GameRun : IDisposable
{
    private const int StartupFrames = 60 * SimulatedHost.FramesPerSecond;

    public GameRun(ScreenSize? screen = null, string? dataFolder = null, string? services = null)
    {
        Host = new SimulatedHost(dataFolder, screen);
        try
        {
            GameLauncher.Launch(services);
            for (var frame = 0; frame < StartupFrames && Scene.Name != "Main"; frame++)
                Host.RunFrames();
            Assert.Equal("Main", Scene.Name);
            Host.RunFrames();
        }
        catch
        {
            // When a constructor throws, the caller gets no object to dispose of, so the host has
            // to be released here.
            Host.Dispose();
            throw;
        }
    }

    public SimulatedHost Host { get; }

    public void Tap(string name) => new Player(Host).Tap(name);

    public void Dispose() => Host.Dispose();
}
