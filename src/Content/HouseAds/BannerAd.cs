namespace Zumbralo.Content.HouseAds;

internal static class BannerAd
{
    /// <summary>Fits the lowest strip that the game reserves, a tablet's.</summary>
    private const float Height = 116f;

    /// <summary>In the middle of the reserved strip. A strip lower than the banner gets it shrunk to fit.</summary>
    public static SceneObject Build(HouseGame game, Action onClicked)
    {
        var banner = Layout(game, onClicked);
        var strip = HudLayout.FooterHeight;
        banner.Transform.LocalScale = new Vector3(Math.Min(1f, strip / Height));
        return banner;
    }

    private static SceneObject Layout(HouseGame game, Action onClicked) =>
        new("BannerAd", Place.At(Anchor.Bottom, 0f, HudLayout.FooterHeight / 2f, 1000f, Height))
        {
            new Image(Skins.Outlined(game.Swatch, 28f)),
            new Button(onClicked),
            Ui.Picture(game.Icon, Place.At(-432f, 0f, 96f, 96f)),
            Ui.Text(game.Title, TextStyles.Button with { Size = 46f }, Place.At(-130f, 20f, 470f, 62f)),
            Ui.Text(game.Slogan, TextStyles.Caption with { Size = 30f }, Place.At(-130f, -28f, 470f, 42f)),
            Ui.Picture(game.Prop, Place.At(170f, -4f, 70f, 70f)).Pulsing(0.1f),
            Ui.Picture(game.Hero, Place.At(280f, 0f, 104f, 104f)).Rocking(8f, 1.4f),
            Ui.Picture(Skins.Well, Place.At(425f, 0f, 90f, 54f))
                .With(Ui.Text("Ad", TextStyles.Plain with { Size = 30f }, Place.Fill())),
        };
}
