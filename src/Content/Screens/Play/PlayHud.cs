/*
 * Assembles the canvas of play from four docks along the edges of the screen, with the tutorial
 * next to it. UpgradeRow.Build hands out its container and two focus panels, which
 * TutorialOverlay.Build takes, so the HUD has to come first in the list.
 */
using GameProject;

namespace Zumbralo.Content.Screens.Play;

/// <summary>The controls of play: upgrades, speed bar, earnings, navigation and the tutorial.</summary>
internal static class PlayHud
{
    public static SceneObject Build() => new("Play")
    {
        Ui.Canvas("PlayHud", Sorting.Hud).With(
            Ui.Dock("Top", Anchor.Top).With(Earnings()),
            Ui.Dock("Left", Anchor.Left).With(Arrow(NavigationDirection.Left, Icons.ArrowLeft)),
            Ui.Dock("Right", Anchor.Right).With(Arrow(NavigationDirection.Right, Icons.ArrowRight)),
            Ui.Dock("Bottom", Anchor.Bottom, HudLayout.FooterHeight).With(
                SpeedBar.Build(),
                UpgradeRow.Build(out var buttons, out var ballFocus, out var mergeFocus))),
        TutorialOverlay.Build(buttons, ballFocus, mergeFocus),
    };

    private static SceneObject Earnings() => new("Earnings", Place.At(0f, HudLayout.EarningsRow, 300f, 58f))
    {
        // The toy scrolls past behind the figure.
        Ui.Picture(Skins.Readout, Place.Fill()),
        Ui.Text("", TextStyles.Money with { Size = 38f }, Place.Fill(14f, 0f, 14f, 0f), out var text),
        new EarningDisplay { displayText = text }.As(out var display),
        new EarningPanel { totalEarningDisplay = display },
    };

    private static SceneObject Arrow(NavigationDirection direction, Sprite icon)
    {
        // The enum's number serves as a sign, so Left and Right need opposite values for the two
        // arrows to mirror each other. Renumbering NavigationDirection would move them.
        var place = Place.At(-(int)direction * HudLayout.SideColumn, HudLayout.NavigationRow, 100f, 128f);
        return Ui.IconButton($"{direction}Button", icon, Palette.Purple, place, out _)
            .With(new MapNavigationButton { direction = direction });
    }
}
