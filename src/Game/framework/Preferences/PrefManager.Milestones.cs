/*
 * Remembers one-time events and counts for ads, offers, consent and cross promotion in
 * SettingsStore, so they outlast a scene change. Most are flags that read false until set, going
 * through GetFlag and SetFlag. Offers are also tracked one by one, under a key built from the
 * offer type. Nothing here raises an event, so callers must read a value again to see a change.
 */
using System.Globalization;

namespace Kelmora;

// What ads, offers and promotions have done once on this device.
public static partial class PrefManager
{
    public const string COFFEE_BREAK_PANEL_TUTO = "coffee_break_panel_tuto";
    public const string INTER_PLAY_PREF = "inter_play_pref";
    public const string RATE_US_REQUEST_PREF = "rate_us_request_pref";
    public const string IS_GDPR_SHOWN = "is_gdpr_shown";
    public const string OFFER_FUNNEL_PREF = "offer_funnel_pref";
    public const string ACTIVE_OFFER_PREFIX = "offer_activated_";
    public const string CROSS_PROMO_ACTIVATED = "cp_activated";
    public const string CROSS_PROMO_CANCEL_COUNTER = "cp_cancel_counter";
    public const string CROSS_PROMO_FIRST_OPEN_DATE = "cp_first_app_open_date";

    public static bool IsCoffeeBreakPanelTutoPlayed
    {
        get => GetFlag(COFFEE_BREAK_PANEL_TUTO);
        set => SetFlag(COFFEE_BREAK_PANEL_TUTO, value);
    }

    public static bool IsInterPlayed
    {
        get => GetFlag(INTER_PLAY_PREF);
        set => SetFlag(INTER_PLAY_PREF, value);
    }

    /// <summary>
    /// One flag for offers as a whole; SetActiveOffer does not touch it.
    /// </summary>
    public static bool IsOfferAlreadyActivated
    {
        get => GetFlag(OFFER_FUNNEL_PREF);
        set => SetFlag(OFFER_FUNNEL_PREF, value);
    }

    public static bool IsCPActivated => GetFlag(CROSS_PROMO_ACTIVATED);
    public static int GetCPCancelCount => SettingsStore.GetInt(CROSS_PROMO_CANCEL_COUNTER);

    public static bool IsRateUsRequested() => GetFlag(RATE_US_REQUEST_PREF);

    public static void SetRateUsRequested(bool requested) => SetFlag(RATE_US_REQUEST_PREF, requested);

    public static bool IsGDPRShown() => GetFlag(IS_GDPR_SHOWN);

    public static void GDPRShown() => SetFlag(IS_GDPR_SHOWN, true);

    /// <summary>
    /// Tests only that the key exists, so storing 0 under it would still count as activated.
    /// </summary>
    public static bool GetActiveOfferStatus(OfferType offerType) => SettingsStore.Has(OfferKey(offerType));

    public static void SetActiveOffer(OfferType offerType) => SetFlag(OfferKey(offerType), true);

    public static void CPActivated() => SetFlag(CROSS_PROMO_ACTIVATED, true);

    public static void CPCanceled() => SettingsStore.SetInt(CROSS_PROMO_CANCEL_COUNTER, GetCPCancelCount + 1);

    /// <returns>The largest date while none is stored, and the smallest when the stored text is unreadable.</returns>
    public static DateTime GetFirstOpenTime()
    {
        // The two fallbacks pull in opposite directions when subtracted from the current time: a
        // missing date gives a negative age, an unreadable one an age of many centuries.
        if (!SettingsStore.Has(CROSS_PROMO_FIRST_OPEN_DATE))
            return DateTime.MaxValue;

        var text = SettingsStore.GetText(CROSS_PROMO_FIRST_OPEN_DATE);
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : DateTime.MinValue;
    }

    /// <summary>
    /// The D format writes the enum's number, so value 3 gives "offer_activated_3". Renumbering
    /// OfferType would attach stored activations to other offers.
    /// </summary>
    private static string OfferKey(OfferType offerType) => $"{ACTIVE_OFFER_PREFIX}{offerType:D}";
}
