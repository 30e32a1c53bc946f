/*
 * Builds the corner button and the settings panel, both governed by one KelmoraSettingsPanel. The
 * corner button calls ActivatePanel with true; the close button and the backdrop call it with
 * false. Card and backdrop exist before that component, which refers to them, and the component
 * exists before the rows, which take its methods as callbacks.
 */
namespace Zumbralo.Content.Screens.Settings;

/// <summary>The settings button in the corner and the panel that it opens.</summary>
internal static class SettingsScreen
{
    private const float FooterRow = 140f;

    public static SceneObject Build()
    {
        var card = Ui.Card("SettingsPanel", "SETTINGS", Palette.Purple, Place.At(0f, 40f, 900f, 1120f)).Hidden();
        var backdrop = Ui.Dim().Hidden();
        var panel = new KelmoraSettingsPanel { closeButtonPanel = backdrop, panelTR = card };

        // Row 3 ends 830 below the card's top, and the restart button begins at 905, so a fifth
        // row needs a taller card.
        card.With(
            SettingRows.Slider(0, "Sound", SettingButtonType.SoundFX, [Icons.SoundOn, Icons.SoundOff]),
            SettingRows.Slider(1, "Music", SettingButtonType.Music, [Icons.MusicOn, Icons.MusicOff]),
            SettingRows.Toggle(
                2, "Vibration", SettingButtonType.Vibration, [Icons.VibrationOn, Icons.VibrationOff],
                panel.VibrationButton),
            SettingRows.Toggle(
                3, "Notifications", SettingButtonType.PushNotification, [Icons.BellOn, Icons.BellOff],
                panel.PushNotificationButton),
            Ui.TextButton(
                "RestartButton", "RESTART", Icons.Restart, Palette.Orange,
                Place.At(Anchor.Bottom, 0f, FooterRow, 480f, 150f), out var restart),
            Ui.IconButton(
                    "AdDebuggerButton", Icons.Wrench, Palette.Grey,
                    Place.At(Anchor.BottomRight, -98f, FooterRow, 92f, 98f), out _)
                .With(new MediationDebuggerButton()),
            Ui.CloseButton("SettingsCloseButton", out var close));

        restart.Clicked.Add(panel.RestartGame);
        close.Clicked.Add(() => panel.ActivatePanel(false));
        backdrop.Name = "SettingsBackdrop";
        // Added late because the click needs the panel, and the panel needed the backdrop.
        backdrop.Add(new Button(() => panel.ActivatePanel(false)));

        // The panel component sits on the outer object, apart from the card and backdrop, which
        // start hidden.
        return new SceneObject("Settings")
        {
            panel,
            Opener(() => panel.ActivatePanel(true)),
            Ui.Canvas("SettingsCanvas", Sorting.Settings).With(backdrop, Ui.Dock("Middle", Anchor.Center).With(card)),
        };
    }

    /// <summary>
    /// Has a canvas of its own, so that the button sorts with the HUD and not with the open panel.
    /// </summary>
    private static SceneObject Opener(Action open)
    {
        const float Size = HudLayout.IconButtonSize;
        var place = Place.At(HudLayout.SideColumn + Skins.Lip, HudLayout.TopRow, Size, Size + Skins.Lip / 2f);
        var opener = Ui.IconButton("SettingsButton", Icons.Settings, Palette.Purple, place, out var button);
        button.Clicked.Add(open);
        return Ui.Canvas("SettingsCorner", Sorting.Hud).With(Ui.Dock("Corner", Anchor.TopLeft).With(opener));
    }
}
