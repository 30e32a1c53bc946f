/*
 * Builds two result cards from one layout, which differ in title, ribbon, picture and button. Both
 * start hidden, and GameEndPanel gets them to show.
 */
namespace Zumbralo.Content.Screens.LevelEnd;

/// <summary>The cards for a level won and a level lost. Toys never end, so the game scene leaves them out.</summary>
public static class LevelEndScreen
{
    /// <summary>
    /// The panels are listed as won, then lost; keep that order, as the list carries no other label
    /// for them.
    /// </summary>
    public static SceneObject Build() => Ui.Canvas("LevelEnd", Sorting.Settings)
        .With(
            Outcome("WELL DONE!", Palette.Green, Pictures.Trophy, Onward(ButtonType.NextButton, "NEXT", Icons.Play))
                .As(out var won),
            Outcome("SO CLOSE!", Palette.Red, Icons.Wrench, Onward(ButtonType.RetryButton, "RETRY", Icons.Restart))
                .As(out var lost))
        .With(new GameEndPanel { panels = [won, lost] });

    /// <summary>
    /// Returns the dimmed background with the card inside it, so showing that one object brings up
    /// both.
    /// </summary>
    private static SceneObject Outcome(string title, Swatch ribbon, Sprite picture, SceneObject button) =>
        Ui.Dim().Hidden().With(Ui.Dock("Middle", Anchor.Center).With(
            Ui.Card("Outcome", title, ribbon, Place.At(0f, 0f, 820f, 900f)).With(
                Ui.Sunburst(Palette.Yellow.Light.WithAlpha(0.5f), Place.At(0f, 70f, 540f, 540f)),
                Ui.Picture(picture, Place.At(0f, 70f, 360f, 360f)),
                button)));

    /// <summary>
    /// The button type serves twice, as the object's name and as the value its controller acts on.
    /// </summary>
    private static SceneObject Onward(ButtonType type, string text, Sprite icon) =>
        Ui.TextButton(type.ToString(), text, icon, Palette.Blue, Place.At(Anchor.Bottom, 0f, 140f, 480f, 150f), out _)
            .With(new GameEndButtonController { type = type });
}
