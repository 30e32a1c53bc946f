/*
 * Builds a popup with three switches, three commands and a close button, all served by one
 * SettingPanelController. The tree comes first, because the controller takes the objects that it
 * hands out. The controller's methods are then added to the buttons' clicks, and both go onto one
 * canvas. The popup starts hidden, and the controller sits beside it, not inside. The store
 * address is only passed on.
 */
namespace Zumbralo.Content.Screens.Settings;

/// <summary>The older, pausing settings popup. The game scene uses <see cref="SettingsScreen"/> in its place.</summary>
public static class SettingsPopup
{
    public static SceneObject Build(string storeUrl)
    {
        var card = Ui.Card("Card", "PAUSED", Palette.Purple, Place.At(0f, 0f, 860f, 1060f));
        var popup = new SceneObject("Popup", Place.Fill())
        {
            Ui.Dim().With(new Button().As(out var background)),
            Ui.Dock("Middle", Anchor.Center).With(card.With(
                Switch("SoundButton", -250f, out var sound, out var soundIcon, out var soundText),
                Switch("MusicButton", 0f, out var music, out var musicIcon, out var musicText),
                Switch("VibrateButton", 250f, out var vibrate, out var vibrateIcon, out var vibrateText),
                Command("RateButton", "RATE US", Icons.Star, Palette.Green, 500f, out var rate),
                Command("RestartButton", "RESTART", Icons.Restart, Palette.Orange, 325f, out var restart),
                Command("ExitButton", "EXIT", Icons.ArrowLeft, Palette.Red, 150f, out var exit),
                Ui.CloseButton("PopupCloseButton", out var close))),
        }.Hidden();

        // Both panel fields get the same popup, so whatever is done to one happens to the other.
        // The fields for sound, music and vibration named as buttons take the icons' scene
        // objects, not the buttons themselves, and go with the pairs of sprites below.
        var controller = new SettingPanelController
        {
            settingMenuPanel = popup,
            settingPanel = popup,
            settingBackGround = background,
            exitButton = exit.SceneObject,
            androidStoreURL = storeUrl,
            soundButton = soundIcon,
            soundText = soundText,
            soundOnSprite = Icons.SoundOn,
            soundOffSprite = Icons.SoundOff,
            musicButton = musicIcon,
            musicText = musicText,
            musicOnSprite = Icons.MusicOn,
            musicOffSprite = Icons.MusicOff,
            vibrateButton = vibrateIcon,
            vibrationText = vibrateText,
            vibrateOnSprite = Icons.VibrationOn,
            vibrateOffSprite = Icons.VibrationOff,
        };
        // Each click is bound here, once buttons and controller both exist. The background button
        // gets no handler in this method; the controller receives it as settingBackGround.
        sound.Clicked.Add(controller.SoundButton);
        music.Clicked.Add(controller.MusicButton);
        vibrate.Clicked.Add(controller.VibrateButton);
        rate.Clicked.Add(controller.RateButton);
        restart.Clicked.Add(controller.RestartButton);
        exit.Clicked.Add(controller.ExitButton);
        close.Clicked.Add(controller.ClosePopUpButton);
        return Ui.Canvas("SettingsPopup", Sorting.Settings).With(popup).With(controller);
    }

    /// <summary>
    /// At x = -250, 0 and 250 a width of 210 leaves gaps of 40. Icon and state text start empty,
    /// and the controller is given both.
    /// </summary>
    private static SceneObject Switch(string name, float x, out Button button, out SceneObject icon, out Label state) =>
        Ui.Button(name, Place.At(Anchor.Top, x, -270f, 210f, 250f), out button,
            Ui.Picture(Skins.Chunky(Palette.Blue), Place.Fill()),
            Ui.Picture(null, Place.At(0f, 38f, 124f, 124f), out _).As(out icon),
            Ui.Text("", TextStyles.Button, Place.At(0f, -64f, 170f, 70f), out state));

    /// <summary>
    /// The callers place the commands 175 apart, which leaves 25 between buttons 150 high.
    /// </summary>
    private static SceneObject Command(
        string name, string text, Sprite icon, Swatch swatch, float y, out Button button) =>
        Ui.TextButton(name, text, icon, swatch, Place.At(Anchor.Bottom, 0f, y, 520f, 150f), out button);
}
