/*
 * Lays out a clickable card with a video screen, a game's name, an AD badge and a close button,
 * all under one sliding parent. The helpers hand out the parts that change, and
 * CrossPromoController receives them, along with the parent's rectangle to move. The name starts
 * empty and the card starts off-screen, so nothing is seen until the controller acts.
 */
namespace Zumbralo.Content.Screens.CrossPromo;

/// <summary>The card on the left edge that advertises our other games.</summary>
internal static class PromoCard
{
    /// <summary>
    /// The card is placed by its centre, at 18 + 150 = 168 across and 205 down, so it spans 18 to
    /// 318 and hangs from the slider's top. The close button reaches furthest, to 306 + 42 = 348;
    /// from AwayX that is -52, still off the screen. A wider card needs AwayX moved further left.
    /// </summary>
    private const float Width = 300f;
    private const float Height = 410f;
    private const float ScreenRadius = 26f;

    /// <summary>Out of sight, where its first slide begins.</summary>
    private const float AwayX = -400f;

    private static readonly TextStyle NameStyle = TextStyles.Body with { Size = 34f, LineSpacing = 0.85f };

    public static SceneObject Build() => Ui.Canvas("CrossPromo", Sorting.CrossPromo)
        .With(Ui.Dock("Dock", Anchor.TopLeft).With(
            new SceneObject("Slider", Place.At(AwayX, HudLayout.OfferColumnTop, 0f, 0f))
            {
                Ui.Button("CrossPromoCard", Place.At(18f + Width / 2f, -Height / 2f, Width, Height), out var card,
                    Ui.Picture(Skins.Chunky(Palette.Cream, 40f), Place.Fill()),
                    Screen(out var video),
                    Ui.Text("", NameStyle, Place.At(Anchor.Bottom, 0f, 56f, Width - 36f, 72f), out var name),
                    Badge()),
                Ui.IconButton(
                    "CrossPromoCloseButton", Icons.Close, Palette.Red, Place.At(Width + 6f, -6f, 84f, 90f),
                    out var close),
            }.As(out var slider)))
        .With(new CrossPromoController
        {
            videoPlayer = video,
            gameNameHeader = name,
            crossPromoButton = card,
            closeButton = close,
            cardGO = slider.RectTransform,
        });

    /// <summary>Our mark lies under the clip, and shows when there is none.</summary>
    private static SceneObject Screen(out VideoPlayer video) =>
        Ui.Picture(Skins.Outlined(Palette.Night, ScreenRadius), Place.Fill(15f, 96f, 15f, 15f)).With(
            Ui.Picture(Pictures.KelmoraMark, Place.Fill(50f)),
            new SceneObject("Clip", Place.Fill(6f))
            {
                new VideoPlayer { CornerRadius = ScreenRadius - 3f }.As(out video),
            });

    /// <summary>
    /// Centred 8 below the card's top edge and 54 high, so it stands 19 above that edge.
    /// </summary>
    private static SceneObject Badge() =>
        Ui.Picture(Skins.Outlined(Palette.Yellow), Place.At(Anchor.TopLeft, 58f, -8f, 96f, 54f))
            .With(Ui.Text("AD", TextStyles.Caption, Place.Fill(6f)));
}
