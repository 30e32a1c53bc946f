/*
 * Reads and writes the player's sound, music, vibration and notification choices through
 * SettingsStore. Sound and music are each kept twice under separate keys: a plain 0 or 1 used by
 * SettingPanelController, and a state flag with a volume used by the settings rows. Writing one
 * set leaves the other unchanged. Only the setters of the second set raise OnAudioSliderChanged.
 */
namespace Kelmora;

// What the player chose in the settings.
public static partial class PrefManager
{
    public const string PKEY_SOUND_FX_STATE = "sound_state";
    public const string PKEY_SOUND_FX_VOLUME = "sound_volume";
    public const string PKEY_MUSIC = KelmUtil.PKEY_MUSIC;
    public const string PKEY_MUSIC_STATE = "Music_state";
    public const string PKEY_MUSIC_VOLUME = "music_volume";
    public const string PKEY_PUSH_NOTIFICATION = "push_notification_status";

    public static int GetSound => SettingsStore.GetInt(KelmUtil.PKEY_SOUND, 1);
    public static int GetMusic => SettingsStore.GetInt(PKEY_MUSIC, 1);
    public static int GetVibration => SettingsStore.GetInt(KelmUtil.PKEY_VIBRATION, 1);
    public static bool IsSoundFXActive => GetFlag(PKEY_SOUND_FX_STATE, true);
    public static float GetSoundFXVolume => SettingsStore.GetFloat(PKEY_SOUND_FX_VOLUME, 1f);
    public static bool IsMusicActive => GetFlag(PKEY_MUSIC_STATE, true);
    public static float GetMusicVolume => SettingsStore.GetFloat(PKEY_MUSIC_VOLUME, 1f);
    public static bool IsPushNotificationActive => GetFlag(PKEY_PUSH_NOTIFICATION);

    public static void SetSound(int value) => SettingsStore.SetInt(KelmUtil.PKEY_SOUND, value);

    public static void SetMusic(int value) => SettingsStore.SetInt(PKEY_MUSIC, value);

    public static void SetVibration(int value) => SettingsStore.SetInt(KelmUtil.PKEY_VIBRATION, value);

    public static void SetPushNotification(bool active) => SetFlag(PKEY_PUSH_NOTIFICATION, active);

    /// <summary>
    /// The event carries the stored volume, not the new state: switching off at volume 0.8 still
    /// sends 0.8, so a listener must read IsSoundFXActive itself. The flag is stored first so that
    /// it reads the new value.
    /// </summary>
    public static void SetSoundFXActive(bool active)
    {
        SetFlag(PKEY_SOUND_FX_STATE, active);
        ActionManager.OnAudioSliderChanged?.Invoke(SettingButtonType.SoundFX, GetSoundFXVolume);
    }

    /// <summary>
    /// Leaves the on/off flag alone. SettingsPanelButton therefore stores the volume before the
    /// flag: a slider at 0.03 stores 0, and the flag's event then reports 0 as well.
    /// </summary>
    public static void SetSoundFXVolume(float volume)
    {
        SettingsStore.SetFloat(PKEY_SOUND_FX_VOLUME, volume);
        ActionManager.OnAudioSliderChanged?.Invoke(SettingButtonType.SoundFX, volume);
    }

    public static void SetMusicActive(bool active)
    {
        SetFlag(PKEY_MUSIC_STATE, active);
        ActionManager.OnAudioSliderChanged?.Invoke(SettingButtonType.Music, GetMusicVolume);
    }

    public static void SetMusicVolume(float volume)
    {
        SettingsStore.SetFloat(PKEY_MUSIC_VOLUME, volume);
        ActionManager.OnAudioSliderChanged?.Invoke(SettingButtonType.Music, volume);
    }
}
