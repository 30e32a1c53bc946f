/*
 * Provides the pieces that the ad tutorials are made of: Build draws the guide with her words, and
 * Page wraps such content in a hidden full-screen button with a pulsing hint. The button comes
 * first, so content added later lies over it, and a button in that content can take its own taps.
 * Callers wire the click and show the page.
 */
namespace Zumbralo.Content.Screens.Advertising;

internal static class GuideSpeech
{
    /// <summary>The guide beside a card with what she says, centred at that height.</summary>
    public static SceneObject Build(string text, float y) => new("GuideSpeech", Place.At(0f, y, 0f, 0f))
    {
        Ui.Picture(Skins.Card, Place.At(130f, 0f, 720f, 280f))
            .With(Ui.Text(text, TextStyles.Body with { Size = 42f }, Ui.OnFace(44f))),
        Ui.Picture(Pictures.Guide, Place.At(-370f, 20f, 320f, 380f)).Rocking(2f),
    };

    /// <summary>A page that a tap anywhere turns.</summary>
    public static SceneObject Page(string name, float hintY, out Button button, params SceneObject[] content) =>
        new SceneObject(name, Place.Fill())
        {
            new Button().As(out button),
            Ui.Dock("Content", Anchor.Center).With(content).With(
                Ui.Picture(Skins.Outlined(Palette.Night), Place.At(0f, hintY, 520f, 100f))
                    .With(Ui.Text("Tap to continue", TextStyles.Button with { Size = 46f }, Place.Fill(12f)))
                    .Pulsing()),
        }.Hidden();
}
