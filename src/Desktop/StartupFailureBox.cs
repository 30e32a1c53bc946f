namespace Zumbralo.Desktop;

/// <summary>Tells why the game did not start to someone who started it from a menu, with no terminal to read.</summary>
internal static class StartupFailureBox
{
    /// <summary>Ample to read the message. Where nobody can press OK, as on a display without a user, the game still ends.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Returns when OK is pressed, or at once without a display. After the patience it ends the process.</summary>
    public static unsafe void Show(string message, int exitCode)
    {
        using var giveUp = new Timer(_ => Environment.Exit(exitCode), null, Patience, Timeout.InfiniteTimeSpan);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, DesktopHost.Title, message, null);
    }
}
