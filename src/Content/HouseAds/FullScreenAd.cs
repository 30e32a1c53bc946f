/*
 * Builds a full-screen ad around one playback: a backdrop that takes taps, the animated scene,
 * then the headline, store card, countdown, close button and progress bar over it. The tree is
 * returned unspawned, and the presenter puts it on its layer. The out variables collect the
 * controls that AdPlaybackDisplay then keeps in step with the playback.
 */
using Zumbralo.Services.Ads;

namespace Zumbralo.Content.HouseAds;

internal static class FullScreenAd
{
    public static SceneObject Build(AdPlayback playback)
    {
        // Wraps around the list of five games, so creative 7 gives index 2, Tiny Tide Racers.
        var game = HouseGame.InTurn(playback.Creative);
        var ad = new SceneObject("FullScreenAd", Place.Fill())
        {
            new Image { Color = Palette.Ink, IsRaycastTarget = true },
            HouseAdScene.Build(game, Canvas.Size),
            Ui.Dock("Headline", Anchor.Top).With(
                Ui.Text(game.Slogan, TextStyles.Title with { Size = 104f }, Place.At(0f, -300f, 1000f, 160f))
                    .Rocking(2.5f)),
            Ui.Dock("Footer", Anchor.Bottom).With(StoreCard(game, playback.Click)),
            Ui.Dock("Countdown", Anchor.TopLeft).With(
                Ui.Picture(Skins.Outlined(Palette.Night), Place.At(290f, -96f, 520f, 92f))
                    .With(Ui.Text("", TextStyles.Plain, Place.Fill(30f, 8f, 30f, 8f), out var status))),
            Ui.Dock("Close", Anchor.TopRight).With(
                Ui.IconButton(
                    "AdCloseButton", Icons.Close, Palette.Red, Place.At(-86f, -96f, 112f, 118f), out var close)),
            new SceneObject("Progress", Place.TopStrip(18f))
            {
                new Image(Skins.Flat(Palette.Yellow.Light, 0f)) { FillMethod = FillMethod.Horizontal }.As(out var bar),
            },
        };
        // Only tells the playback. The display destroys the ad on a later frame, once it finds
        // IsClosed set.
        close.Clicked.Add(playback.Close);
        // The display gets the button's whole object because it switches that on and off by
        // CanClose.
        return ad.With(new AdPlaybackDisplay(playback, status, bar, close.SceneObject));
    }

    private static SceneObject StoreCard(HouseGame game, Action onClicked)
    {
        var title = TextStyles.Body with { Size = 62f, Wraps = false };
        var likePlace = Place.At(140f, -68f, 520f, 130f);
        var card = Ui.Picture(Skins.Card, Place.At(0f, 230f, 980f, 350f)).With(
            Ui.Picture(game.Icon, Place.At(-320f, 6f, 250f, 250f)).Rocking(),
            Ui.Text(game.Title, title, Place.At(140f, 100f, 620f, 84f)),
            Ui.Text("Another Kelmora game", title with { Size = 34f }, Place.At(140f, 40f, 620f, 48f)),
            Ui.TextButton(
                    "AdLikeButton", "Looks fun!", Icons.Star, game.Swatch, likePlace, out var like)
                .Pulsing(0.03f));
        like.Clicked.Add(onClicked);
        // Finds the label inside the button's face. The ad stays open after the tap.
        like.Clicked.Add(() => like.SceneObject.GetInChildren<Label>().Text = "Thank you!");
        return card;
    }
}
