using Zumbralo.Content;
using Zumbralo.Content.Art;

namespace Zumbralo.Desktop;

/// <summary>Runs the game in a window until the player or the system ends it.</summary>
internal static class DesktopHost
{
    public const string Title = "Zumbralo";

    /// <summary>Everything has been saved when it returns.</summary>
    /// <exception cref="StartupException">There is no display, or an option names something unusable.</exception>
    public static void Play(LaunchOptions options)
    {
        // The first SVG file takes long to read, so that is begun before anything else.
        ArtLibrary.Preload(Pictures.AppIcon);
        using var signals = new QuitSignals();
        using var window = new GameWindow(Title, options.Screen);
        using var runtime = new Runtime(new RuntimeOptions(options.Data ?? DefaultDataFolder())
        {
            Screen = options.Screen,
            OpenUrl = OpenInBrowser,
        });
        GameLauncher.Launch(options.Services);

        // Only now, so that a start which fails neither flashes a window nor wakes the sound system.
        window.Show(Pictures.AppIcon);
        using var sound = SoundDevice.TryOpen();

        var events = new EventPump(window, runtime);
        var pacer = new FramePacer();
        while (!signals.IsRaised && !events.IsCloseRequested)
        {
            var seconds = pacer.SleepUntilNextFrame(runtime.TargetFrameRate);
            events.FeedGame();
            runtime.RunFrame(seconds);
            sound?.TopUp();
            if (window.IsVisible)
                window.Present(runtime);
        }
    }

    private static string DefaultDataFolder()
    {
        var applicationData = Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return applicationData.Length > 0
            ? Path.Join(applicationData, "Kelmora", Title)
            : throw new StartupException("This user has no application-data folder; name a folder with --data.");
    }

    private static void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            EngineLog.Error($"{address} could not be opened: {SDL_GetError()}");
    }
}
