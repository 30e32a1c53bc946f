namespace Zumbralo.Content.Screens.Hud;

/// <summary>The strip that the buttons stand on. A banner covers it; without one it shows the game's name.</summary>
internal static class Footer
{
    public static SceneObject Build() => Ui.Canvas("Footer", Sorting.Hud).With(
        new SceneObject("Strip", Place.BottomStrip(HudLayout.FooterHeight))
        {
            new Image { Color = Palette.Ink },
            Ui.Text("ZUMBRALO", TextStyles.Plain with { Color = Palette.Rim.WithAlpha(0.5f) }, Place.Fill()),
        });
}
