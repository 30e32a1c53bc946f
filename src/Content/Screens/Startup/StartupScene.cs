/*
 * Assembles the startup scene: camera, KelmoraCore, the splash with the logo over a night wash,
 * the connection panel and the toast.
 */
using Zumbralo.Content.Screens.Hud;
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
        StartupToast(),
    };

    /// <summary>
    /// Sorting.Toast lies above ConnectionLost, so the panel does not cover the toast of a failed
    /// retry.
    /// </summary>
    private static SceneObject StartupToast() => Ui.Canvas("ToastCanvas", Sorting.Toast)
        .With(Toast.Bubble(out var toast, out var text))
        .With(new SDKToastMessage { toastMessageGO = toast, toastMessageText = text });
}
