using GameProject;

namespace Zumbralo.Content.Screens.Play;

/// <summary>The controls of play: upgrades, speed bar, earnings, navigation and the tutorial.</summary>
internal static class PlayHud
{
    public static SceneObject Build() => new("Play")
    {
        Ui.Canvas("PlayHud", Sorting.Hud).With(
            Dock("Top", Anchor.Top).With(Earnings()),
            Dock("Left", Anchor.Left).With(Arrow(NavigationDirection.Left, Icons.ArrowLeft)),
            Dock("Right", Anchor.Right).With(Arrow(NavigationDirection.Right, Icons.ArrowRight)),
            Dock("Bottom", Anchor.Bottom, HudLayout.BannerHeight).With(
                SpeedBar.Build(),
                UpgradeRow.Build(out var buttons, out var ballFocus, out var mergeFocus))),
        TutorialOverlay.Build(buttons, ballFocus, mergeFocus),
    };

    public static SceneObject Dock(string name, Vector2 anchor, float y = 0f) =>
        Ui.Dock(name, anchor, y).With(new SetScale { iPadScale = new Vector3(HudLayout.TabletScale) });

    private static SceneObject Earnings() => new("Earnings", Place.At(0f, HudLayout.EarningsRow, 420f, 64f))
    {
        Ui.Text("", TextStyles.Money with { Size = 40f }, Place.Fill(), out var text),
        new EarningDisplay { displayText = text }.As(out var display),
        new EarningPanel { totalEarningDisplay = display },
    };

    private static SceneObject Arrow(NavigationDirection direction, Sprite icon)
    {
        var place = Place.At(-(int)direction * HudLayout.SideColumn, HudLayout.NavigationRow, 100f, 128f);
        return Ui.IconButton($"{direction}Button", icon, Palette.Purple, place, out _)
            .With(new MapNavigationButton { direction = direction });
    }
}
