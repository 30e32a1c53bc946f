/*
 * Supplies the game's English wording as one filled LocalizationBase, a plain table of strings.
 */
namespace Zumbralo.Content;

internal static class Languages
{
    /// <summary>
    /// Each call fills a new table, so assigning to one result leaves later ones as they were. The
    /// ad toast and the on and off captions come from KelmUtil and are changed there. The
    /// semicolons in the unlock and second-chance texts are stored as part of the strings.
    /// </summary>
    public static LocalizationBase English() => new()
    {
        Name = "English",
        language = LocalizationBase.English,
        TOAST_MESSAGE_AD = KelmUtil.TOAST_MESSAGE_AD,
        HIGH_SCORE = "High score",
        CLAIM = "Claim",
        FAIL = "Fail",
        YOU_NEED_MORE_DIAMOND = "You need more diamonds",
        SWIPE_TO_PLAY = "Swipe to play",
        LVL_TEXT = "Lv.",
        RATE = "Rate",
        SOUND = "Sound",
        VIBRATION = "Vibration",
        RESTART = "Restart",
        EXIT = "Exit",
        RESUME = "Resume",
        GET = "Get",
        SHOP = "Shop",
        TAP_AND_HOLD = "Tap and hold",
        GET_FREE_TEXT = "Get free",
        UNLOCK_RANDOM_TEXT = "Unlock;random",
        SUCCESS_TEXT = "Well done!",
        YOU_FAILED_TEXT = "You failed",
        RETRY_TEXT = "Retry",
        SECOND_CHANCE_TEXT = "Second;chance",
        OPEN_ALL_TEXT = "Open all",
        CONTINUE_TEXT = "Continue",
        ON_TEXT = KelmUtil.UI_ON_TEXT,
        OFF_TEXT = KelmUtil.UI_OFF_TEXT,
        SHOWROOM_CLAIM_TEXT = "Claim it",
        MUSIC_TEXT = "Music",
    };
}
