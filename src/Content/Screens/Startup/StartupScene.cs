using Zumbralo.Content.World;

namespace Zumbralo.Content.Screens.Startup;

/// <summary>The first scene: the maker's logo, over the start of the outside services.</summary>
internal static class StartupScene
{
    public static SceneObject Build() => new("Startup")
    {
        Cameras.Interface(out _),
        new SceneObject("KelmoraCore") { new KelmoraCore() },
        Ui.Canvas("Splash", Sorting.Hud).With(
            Ui.Picture(Skins.Wash(Palette.Night), Place.Fill()),
            Ui.Dock("Middle", Anchor.Center).With(KelmoraLogo.Build())),
        ConnectionPanels.AtStartup(),
        Toast(),
    };

    private static SceneObject Toast() => Ui.Canvas("Toast", Sorting.Toast)
        .With(Ui.Dock("Middle", Anchor.Center).With(
            Ui.Picture(Skins.Outlined(Palette.Red), Place.At(0f, 680f, 860f, 124f)).Hidden().As(out var toast)
                .With(Ui.Text("", TextStyles.Button with { Size = 48f }, Place.Fill(40f, 12f, 40f, 12f), out var text))))
        .With(new SDKToastMessage { toastMessageGO = toast, toastMessageText = text });
}
