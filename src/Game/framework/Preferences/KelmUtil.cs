/*
 * Routes a currency or setting kind to the PrefManager member that holds it, so callers can work
 * with an enum value alone. Gold and diamonds each have a balance, a change method and a listener
 * list. Any other currency kind reads as 0, and changes or listeners for it are silently ignored.
 */
namespace Kelmora;

/// <summary>Currencies and settings by kind. Only gold and diamonds are currencies that can be held.</summary>
public static partial class KelmUtil
{
    /// <summary>
    /// The type test covers both kinds before the balance is compared, so CurrencyType.None is
    /// refused even at price 0.
    /// </summary>
    public static bool HasEnoughCurrency(CurrencyType type, int price) =>
        type is CurrencyType.Gold or CurrencyType.Diamond && GetCurrency(type) >= price;

    public static int GetCurrency(CurrencyType type) => type switch
    {
        CurrencyType.Gold => PrefManager.GetMoney,
        CurrencyType.Diamond => PrefManager.GetDiamond,
        _ => 0,
    };

    /// <summary>
    /// A negative amount spends. The balance is not checked here, so call HasEnoughCurrency first.
    /// </summary>
    public static void ChangeCurrency(CurrencyType type, int amount)
    {
        if (type == CurrencyType.Gold)
            PrefManager.ChangeMoney(amount);
        else if (type == CurrencyType.Diamond)
            PrefManager.ChangeDiamond(amount);
    }

    public static void AddCurrencyListener(CurrencyType type, Action listener)
    {
        if (type == CurrencyType.Gold)
            ActionManager.OnMoneyChanged += listener;
        else if (type == CurrencyType.Diamond)
            ActionManager.OnDiamondChanged += listener;
    }

    public static void RemoveCurrencyListener(CurrencyType type, Action listener)
    {
        if (type == CurrencyType.Gold)
            ActionManager.OnMoneyChanged -= listener;
        else if (type == CurrencyType.Diamond)
            ActionManager.OnDiamondChanged -= listener;
    }

    public static CurrencyType GetCurrencyType(CurrencyGiftType giftType) => giftType switch
    {
        CurrencyGiftType.Gold => CurrencyType.Gold,
        CurrencyGiftType.Diamond => CurrencyType.Diamond,
        _ => CurrencyType.None,
    };

    /// <summary>
    /// Vibration is read by its key and counts as on until stored; push notifications count as off.
    /// </summary>
    public static bool IsActive(SettingButtonType type) => type switch
    {
        SettingButtonType.PushNotification => PrefManager.IsPushNotificationActive,
        SettingButtonType.SoundFX => PrefManager.IsSoundFXActive,
        SettingButtonType.Music => PrefManager.IsMusicActive,
        SettingButtonType.Vibration => SettingsStore.GetFlag(PKEY_VIBRATION, fallback: true),
        _ => false,
    };
}
