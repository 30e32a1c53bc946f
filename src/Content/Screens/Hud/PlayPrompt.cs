/*
 * Builds the title canvas as one full-screen button with the logo and a pulsing call to play drawn
 * on it.
 */
namespace Zumbralo.Content.Screens.Hud;

/// <summary>The title over the running toy. A touch anywhere starts the game.</summary>
internal static class PlayPrompt
{
    public static SceneObject Build() => Ui.Canvas("Title", Sorting.Title).With(WholeScreenButton());

    /// <summary>
    /// The clear image is there to be hit: it draws nothing but makes the whole area take touches.
    /// The fade stands outside the dock, so its height is multiplied by the device scale by hand.
    /// </summary>
    private static SceneObject WholeScreenButton() => new("PlayButton", Place.Fill())
    {
        new Image { Color = Color.Clear, IsRaycastTarget = true },
        new ClickOnPress(),
        new PlayButton(),

        // A long toy runs on behind the title.
        Ui.Picture(Skins.Fade(Palette.Purple.Dark), Place.BottomStrip(900f * Ui.DeviceScale)),
        Ui.Dock("Prompt", Anchor.Bottom, HudLayout.FooterHeight).With(
            Ui.Picture(Pictures.ZumbraloLogo, Place.At(0f, 370f, 800f, 220f)).Rocking(2f, 3f),
            new SceneObject("Call", Place.At(0f, 150f, 640f, 160f))
            {
                new Image(Skins.Chunky(Palette.Green, 50f)),
                Ui.Picture(Icons.Play, Place.At(Anchor.Left, 92f, 6f, 88f, 88f)),
                Ui.Text("TAP TO PLAY", TextStyles.Title, Place.Fill(146f, 20f, 40f, 8f)),
            }.Pulsing(0.04f)),
    };
}
