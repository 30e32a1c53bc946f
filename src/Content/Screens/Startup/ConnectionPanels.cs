using Zumbralo.Content.Screens.Hud;

namespace Zumbralo.Content.Screens.Startup;

/// <summary>The two panels that report a missing connection.</summary>
internal static class ConnectionPanels
{
    private const string StartupText = "Zumbralo needs the internet to start. Check your connection and try again.";
    private const string InGameText = "Your toys are paused until you are back online. Your progress is safe.";

    // The title's ribbon stands on the card's top edge, and reaches this far above it.
    private const float RibbonReach = 75f;

    // Between the card and the toast, and between either and the edge of the screen.
    private const float Gap = 30f;

    private static readonly Vector2 CardSize = new(880f, 1020f);

    public static SceneObject AtStartup() => Panel("NO CONNECTION", StartupText, out var parts).With(
        new SDKNetworkFailedPanel { dimeBG = parts.Dim, panelGO = parts.Card, retryConnectionButton = parts.Retry });

    /// <summary>With the watch that opens it.</summary>
    public static SceneObject InGame() => Panel("CONNECTION LOST", InGameText, out var parts).With(
        new NetworkErrorPanel { dimeBG = parts.Dim, panelGO = parts.Card, retryConnectionButton = parts.Retry },
        new KelmoraNetworkListener { listeningWaitTime = 10f });

    private static SceneObject Panel(
        string title, string text, out (SceneObject Dim, SceneObject Card, Button Retry) parts)
    {
        var card = Ui.Card("ConnectionPanel", title, Palette.Blue, Place.At(0f, 0f, CardSize.X, CardSize.Y)).With(
            Ui.Text(text, TextStyles.Body, Place.At(0f, 300f, 760f, 200f)),
            Ui.Picture(Skins.Flat(Palette.Sky.Light.WithAlpha(0.3f)), Place.At(0f, -30f, 380f, 380f)),
            Ui.Picture(Pictures.NoConnection, Place.At(0f, -20f, 340f, 340f)).Rocking(3f),
            Ui.TextButton(
                "RetryButton", "RETRY", Icons.Restart, Palette.Green, Place.At(0f, -375f, 480f, 150f), out var retry));
        retry.SceneObject.With(new CanvasGroup(), new FadeWhileDisabled());
        parts = (Ui.Dim().Hidden(), card.Hidden(), retry);
        var (lift, scale, toastLift) = Layout();
        return Ui.Canvas("Connection", Sorting.ConnectionLost)
            .With(parts.Dim, Ui.Dock("Middle", Anchor.Center, lift).Scaled(scale).With(card))
            .With(new ToastAbovePanel { panel = card, lift = toastLift });
    }

    /// <summary>
    /// Room above the card for the toast of a failed retry, with all of its rise, so that it covers nothing of the
    /// panel. A screen too low for both lowers the card, and shrinks it only where that is not enough.
    /// </summary>
    /// <returns>In canvas units: how far the card is moved up, its scale, and how far the toast is moved up.</returns>
    private static (float Lift, float Scale, float ToastLift) Layout()
    {
        var dock = Ui.DeviceScale;
        var height = Canvas.Size.Y / dock;
        var toastRoom = Toast.Height + ToastMessage.Rise;
        var fit = Math.Min(1f, (height - 3f * Gap - toastRoom) / (CardSize.Y + RibbonReach));
        var top = fit * (CardSize.Y / 2f + RibbonReach);
        var lift = Math.Min(0f, height / 2f - 2f * Gap - toastRoom - top);
        var toast = lift + top + Gap + Toast.Height / 2f;
        return (lift * dock, fit * dock, (toast - Toast.Rest) * dock);
    }
}
