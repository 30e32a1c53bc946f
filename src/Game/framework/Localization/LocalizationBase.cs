/*
 * Holds one language's texts as a data asset. LanguageInitializer loads these assets from its
 * folder and compares their language codes with the device's, then with English; if neither is
 * found, its active language is null.
 */
namespace Kelmora;

/// <summary>The framework's texts in one language.</summary>
public sealed class LocalizationBase : DataAsset
{
    /// <summary>
    /// The match is exact and case-sensitive, so an asset marked "EN" would not be found as the
    /// fallback.
    /// </summary>
    public const string English = "en";

    /// <summary>A two-letter code, as <see cref="Application.SystemLanguage"/> gives it.</summary>
    public required string language;

    /// <summary>
    /// These are instance fields, so each asset carries its own wording under the same names,
    /// whereas the KelmUtil constant of this name is one fixed text.
    /// </summary>
    public string TOAST_MESSAGE_AD = "";
    public string HIGH_SCORE = "";
    public string CLAIM = "";
    public string FAIL = "";
    public string YOU_NEED_MORE_DIAMOND = "";
    public string SWIPE_TO_PLAY = "";
    public string LVL_TEXT = "";
    public string RATE = "";
    public string SOUND = "";
    public string VIBRATION = "";
    public string RESTART = "";
    public string EXIT = "";
    public string RESUME = "";
    public string GET = "";
    public string SHOP = "";
    public string TAP_AND_HOLD = "";
    public string GET_FREE_TEXT = "";
    public string UNLOCK_RANDOM_TEXT = "";
    public string SUCCESS_TEXT = "";
    public string YOU_FAILED_TEXT = "";
    public string RETRY_TEXT = "";
    public string SECOND_CHANCE_TEXT = "";
    public string OPEN_ALL_TEXT = "";
    public string CONTINUE_TEXT = "";
    public string ON_TEXT = "";
    public string OFF_TEXT = "";
    public string SHOWROOM_CLAIM_TEXT = "";
    public string MUSIC_TEXT = "";
}
