namespace Zumbralo.Content.Screens.Startup;

/// <summary>The two panels that report a missing connection.</summary>
internal static class ConnectionPanels
{
    private const string StartupText = "Zumbralo needs the internet to start. Check your connection and try again.";
    private const string InGameText = "Your toys are paused until you are back online. Your progress is safe.";

    public static SceneObject AtStartup() => Panel("NO CONNECTION", StartupText, out var parts).With(
        new SDKNetworkFailedPanel { dimeBG = parts.Dim, panelGO = parts.Card, retryConnectionButton = parts.Retry });

    /// <summary>With the watch that opens it.</summary>
    public static SceneObject InGame() => Panel("CONNECTION LOST", InGameText, out var parts).With(
        new NetworkErrorPanel { dimeBG = parts.Dim, panelGO = parts.Card, retryConnectionButton = parts.Retry },
        new KelmoraNetworkListener { listeningWaitTime = 10f });

    private static SceneObject Panel(
        string title, string text, out (SceneObject Dim, SceneObject Card, Button Retry) parts)
    {
        // The explanation comes first, above the way that a toast takes in the middle of the screen.
        var card = Ui.Card("ConnectionPanel", title, Palette.Blue, Place.At(0f, 0f, 880f, 1020f)).With(
            Ui.Text(text, TextStyles.Body, Place.At(0f, 300f, 760f, 200f)),
            Ui.Picture(Skins.Flat(Palette.Sky.Light.WithAlpha(0.3f)), Place.At(0f, -30f, 380f, 380f)),
            Ui.Picture(Pictures.NoConnection, Place.At(0f, -20f, 340f, 340f)).Rocking(3f),
            Ui.TextButton(
                "RetryButton", "RETRY", Icons.Restart, Palette.Green, Place.At(0f, -375f, 480f, 150f), out var retry));
        retry.SceneObject.With(new CanvasGroup(), new FadeWhileDisabled());
        parts = (Ui.Dim().Hidden(), card.Hidden(), retry);
        return Ui.Canvas("Connection", Sorting.ConnectionLost)
            .With(parts.Dim, Ui.Dock("Middle", Anchor.Center).With(card));
    }
}
