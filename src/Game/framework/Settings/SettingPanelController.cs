/*
 * Runs a popup with sound, music and vibration switches. Opening it saves the clock's speed and
 * sets it to zero; closing restores that speed, while leaving for the main scene sets it to 1.
 * Each switch writes its choice through PrefManager and then calls Refresh, which reads the
 * settings back and redraws all three rows. The cached fields are thus only copies of what is
 * stored.
 */
using Zumbralo.Services;

namespace Kelmora;

/// <summary>The older settings popup, which stops game time while it is open.</summary>
public sealed class SettingPanelController : Singleton<SettingPanelController>
{
    public const string ON_TEXT = "ON";
    public const string OFF_TEXT = "OFF";

    public required SceneObject settingMenuPanel;
    public required SceneObject settingPanel;
    public required SceneObject exitButton;
    public required SceneObject soundButton, musicButton, vibrateButton;
    public required Sprite soundOnSprite, soundOffSprite;
    public required Sprite musicOnSprite, musicOffSprite;
    public required Sprite vibrateOnSprite, vibrateOffSprite;
    public required Label soundText, musicText, vibrationText;
    public required Button settingBackGround;
    public string appStoreAppID = "", androidAppID = "", appStoreURL = "", androidStoreURL = "";

    // In spite of its name, the state of the sound switch.
    private bool isMusicActive = true;
    private bool isHapticActive = true;

    // What closing restores; null while the popup is closed.
    private float? timeScale;

    public void ActivateSettingPanel()
    {
        // Opening twice must keep the first speed. With a plain assignment, the second call would
        // save the 0 set by the first, and closing would leave the game stopped.
        timeScale ??= Clock.TimeScale;
        Clock.TimeScale = 0f;
        settingPanel.SetActive(true);
        Refresh();
    }

    /// <summary>The master volume follows the next time the popup is enabled.</summary>
    public void SoundButton()
    {
        PrefManager.SetSound(isMusicActive ? 0 : 1);
        Refresh();
    }

    public void MusicButton()
    {
        // Reads the store directly, since the music state has no cached field.
        PrefManager.SetMusic(PrefManager.GetMusic != 0 ? 0 : 1);
        Refresh();
    }

    public void VibrateButton()
    {
        PrefManager.SetVibration(isHapticActive ? 0 : 1);
        Refresh();
    }

    public void RateButton() => Application.OpenUrl(androidStoreURL);

    public void ClosePopUpButton()
    {
        // Closing a popup that was not opened leaves the clock alone.
        if (timeScale is { } before)
            Clock.TimeScale = before;
        timeScale = null;
        settingMenuPanel.SetActive(false);
    }

    public void RestartButton()
    {
        // The flag is stored before ExitButton starts the scene load, which is what separates a
        // restart from a plain exit.
        PrefManager.SetByPass(true);
        ExitButton();
    }

    public void ExitButton()
    {
        // Undoes the zero set on opening, which would otherwise still apply when the load begins.
        Clock.TimeScale = 1f;
        ActionManager.ClearActionManagerData();
        Scene.Load(KelmUtil.MAIN_SCENE);
    }

    protected override void OnCreated() => settingBackGround.Clicked.Add(ClosePopUpButton);

    protected override void OnEnabled()
    {
        // Refresh comes first so that the volume below follows the stored sound switch, not the
        // field's initial true.
        Refresh();
        AudioMixer.MasterVolume = isMusicActive ? 1f : 0f;
    }

    private static void Show(bool isOn, SceneObject button, Sprite on, Sprite off, Label text)
    {
        button.Get<Image>().Sprite = isOn ? on : off;
        text.Text = isOn ? ON_TEXT : OFF_TEXT;
    }

    private void Refresh()
    {
        isMusicActive = PrefManager.GetSound != 0;
        // Applies the vibration choice to Haptics as well as to the field, so redrawing also puts
        // it into effect.
        Haptics.IsEnabled = isHapticActive = PrefManager.GetVibration != 0;
        Show(isMusicActive, soundButton, soundOnSprite, soundOffSprite, soundText);
        Show(PrefManager.GetMusic != 0, musicButton, musicOnSprite, musicOffSprite, musicText);
        Show(isHapticActive, vibrateButton, vibrateOnSprite, vibrateOffSprite, vibrationText);
    }
}
