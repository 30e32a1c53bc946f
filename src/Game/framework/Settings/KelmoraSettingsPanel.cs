using Zumbralo.Services;

namespace Kelmora;

/// <summary>Opens the settings over the running game and stores what its rows ask for.</summary>
public sealed class KelmoraSettingsPanel : Component
{
    private const float PopInTime = 0.3f;

    public required SceneObject closeButtonPanel;
    public required SceneObject panelTR;

    private Vector3 innerPanelScale;

    public void PushNotificationButton() => PrefManager.SetPushNotification(!PrefManager.IsPushNotificationActive);

    public void SoundFXButton() => PrefManager.SetSoundFXActive(!PrefManager.IsSoundFXActive);

    public void MusicButton() => PrefManager.SetMusicActive(!PrefManager.IsMusicActive);

    public void VibrationButton()
    {
        Haptics.IsEnabled = !KelmUtil.IsActive(SettingButtonType.Vibration);
        PrefManager.SetVibration(Haptics.IsEnabled ? 1 : 0);
    }

    public void ActivatePanel(bool active)
    {
        closeButtonPanel.SetActive(active);
        panelTR.SetActive(active);
        Tweens.Kill(panelTR);
        if (active)
            panelTR.PopIn(innerPanelScale, PopInTime);
    }

    public void RestartGame() => GameManager.Instance.RestartLevel();

    /// <summary>Does nothing: the game asks for a review at a moment of its own choosing.</summary>
    public void RateUsButton()
    {
    }

    protected override void OnEnabled()
    {
        innerPanelScale = panelTR.Transform.LocalScale;
        Haptics.IsEnabled = PrefManager.GetVibration != 0;
    }
}
