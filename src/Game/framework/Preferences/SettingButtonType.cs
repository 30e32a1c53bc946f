/*
 * PushNotification is 0, so an unset field of this type means it.
 */
namespace Kelmora;

public enum SettingButtonType
{
    PushNotification,
    SoundFX,
    Music,
    Vibration,
}
