namespace Zumbralo.Content.Screens.Hud;

internal static class Toast
{
    /// <summary>The height of the pill, and where its middle rests below the middle of the screen.</summary>
    public const float Height = 120f, Rest = -190f;

    public static SceneObject Build() => Ui.Canvas("ToastCanvas", Sorting.Toast)
        .With(Bubble(out var bubble, out var text))
        .With(new ToastMessage { toastMessageGO = bubble, toastMessageText = text });

    /// <summary>The hidden pill in the middle of the screen that a message is written on.</summary>
    public static SceneObject Bubble(out SceneObject bubble, out Label text) => Ui.Dock("Middle", Anchor.Center).With(
        Ui.Picture(Skins.Readout, Place.At(0f, Rest, 860f, Height))
            .With(Ui.Text("", TextStyles.Plain with { Size = 50f }, Place.Fill(44f, 8f, 44f, 8f), out text))
            .Hidden().As(out bubble));
}
