/*
 * Keeps the remote settings for interstitials, the coffee-break gift and the review request.
 * ReadBreaks fills the fields in one pass, and the read-only properties hand them out; before it
 * runs, numbers are 0, switches are false and the list is empty. Defaults and ranges live in the
 * declaration table, so a new setting needs an entry there as well as its constant, field,
 * property and line in ReadBreaks. Waits beyond their range read as the nearest end, while gift
 * sums and the video factor keep their default.
 */
using GameProject;

namespace Kelmora;

public sealed partial class RemoteManager
{
    public const string RATE_US_REQUEST = "rate_us_request";
    public const string INTERSTITIAL_TIME = "interstitial_time";
    public const string INTERSTITIAL_TIME_FIRST = "interstitial_time_first";
    public const string INTERSTITIAL_ACTIVE = "interstitial_active";
    /// <summary>
    /// The key's text ends in _v2, which the constant's name doesn't show; a value sent without
    /// that ending is not found under this key.
    /// </summary>
    public const string COFFEE_BREAK_GIFT_AMOUNT = "coffee_break_gift_amount_v2";
    public const string COFFEE_BREAK_GIFT_STATUS = "coffee_break_gift_status";
    public const string COFFEE_BREAK_TUTORIAL_STATE = "coffee_break_tutorial_state";
    public const string COFFEE_BREAK_LOADING_BAR_STATUS = "coffee_break_loading_bar_status";
    public const string COFFEE_BREAK_PANEL_STATUS = "coffee_break_panel_status";
    public const string COFFEE_BREAK_RW_BUTTON_STATUS = "coffee_break_rw_button_status";
    public const string COFFEE_BREAK_RW_BUTTON_MULTIPLIER = "coffee_break_rw_button_multiplier";
    public const string INTER_LOADING_BAR_EFFECT_PERCENT = "inter_loading_bar_effect_percent";
    public const string INTER_LOADING_BAR_SOUND_EFFECT_PERCENT = "inter_loading_bar_sound_effect_percent";
    public const string INTERSTITIAL_LOADING_BAR_SOUND_STATUS = "inter_loading_bar_sound_status";
    public const string INTERSTITIAL_FILL_TIME = "interstitial_fill_time";
    /// <summary>
    /// The spelling is part of the key, so correcting it in the text would stop the server's value
    /// from being found.
    /// </summary>
    public const string INTER_GIFT_DEPENDEND_BUTTONS_FUNNEL = "inter_gift_dependend_buttons_funnel";
    public const string INTER_MAX_GIFT_AMOUNT = "inter_max_gift_amount";
    public const string CUMULATIVE_INTER_GIFT = "cumulative_inter_gift";

    private int rateUsRequest;
    private int interstitialTime;
    private int interstitialTimeFirst;
    private bool interstitialActive;
    private int coffeeBreakGiftAmount;
    private bool coffeeBreakGiftStatus;
    private bool coffeeBreakTutorialState;
    private bool coffeeBreakLoadingBarStatus;
    private bool coffeeBreakPanelStatus;
    private bool coffeeBreakRWButtonStatus;
    private int coffeeBreakRWButtonMultiplier;
    private float interLoadingBarEffectPercent;
    private float interLoadingBarSoundEffectPercent;
    private bool interLoadingBarSoundStatus;
    private float interstitialFillTime;
    /// <summary>
    /// The property hands out this very list, so a caller that changed it would change it for other
    /// readers too.
    /// </summary>
    private List<UpgradeType> interGiftDependendButtons = [];
    private int coffeeBreakMaxGiftAmount;
    private bool cumulativeInterGift;

    /// <summary>Seconds from the game start to the review request.</summary>
    public int RateUsRequest => rateUsRequest;

    /// <summary>Seconds between interstitials.</summary>
    public int InterstitialTime => interstitialTime;

    /// <summary>Seconds before the very first interstitial.</summary>
    public int InterstitialTimeFirst => interstitialTimeFirst;

    public bool InterstitialActive => interstitialActive;

    /// <summary>Money for each counted upgrade level.</summary>
    public int CoffeeBreakGiftAmount => coffeeBreakGiftAmount;

    public bool CoffeeBreakGiftStatus => coffeeBreakGiftStatus;
    public bool CoffeeBreakTutorialState => coffeeBreakTutorialState;
    public bool CoffeeBreakLoadingBarStatus => coffeeBreakLoadingBarStatus;
    public bool CoffeeBreakPanelStatus => coffeeBreakPanelStatus;
    public bool CoffeeBreakRWButtonStatus => coffeeBreakRWButtonStatus;
    public int CoffeeBreakRWButtonMultiplier => coffeeBreakRWButtonMultiplier;

    /// <summary>The fraction of the countdown after which the ad-break bar bounces.</summary>
    public float InterLoadingBarEffectPercent => interLoadingBarEffectPercent;

    public float InterLoadingBarSoundEffectPercent => interLoadingBarSoundEffectPercent;
    public bool InterLoadingBarSoundStatus => interLoadingBarSoundStatus;

    /// <summary>Seconds that the coffee-break bar takes to fill.</summary>
    public float InterstitialFillTime => interstitialFillTime;

    /// <summary>The upgrades whose levels the coffee-break gift counts.</summary>
    public List<UpgradeType> InterGiftDependendButtons => interGiftDependendButtons;

    public int CoffeeBreakMaxGiftAmount => coffeeBreakMaxGiftAmount;

    /// <summary>Whether the gift counts all unlocked maps, or only the current one.</summary>
    public bool CumulativeInterGift => cumulativeInterGift;

    private void ReadBreaks()
    {
        rateUsRequest = Int(RATE_US_REQUEST);
        // Held between 40 seconds and a day: 10 reads as 40, so breaks can't crowd out play.
        interstitialTime = Int(INTERSTITIAL_TIME);
        interstitialTimeFirst = Int(INTERSTITIAL_TIME_FIRST);
        interstitialActive = Bool(INTERSTITIAL_ACTIVE);
        // Accepted from 0 to 10737418. That top times the largest video factor, 100, is
        // 1073741800, still within half the int range; a value beyond it reads as the default 3.
        coffeeBreakGiftAmount = Int(COFFEE_BREAK_GIFT_AMOUNT);
        coffeeBreakGiftStatus = Bool(COFFEE_BREAK_GIFT_STATUS);
        coffeeBreakTutorialState = Bool(COFFEE_BREAK_TUTORIAL_STATE);
        coffeeBreakLoadingBarStatus = Bool(COFFEE_BREAK_LOADING_BAR_STATUS);
        coffeeBreakPanelStatus = Bool(COFFEE_BREAK_PANEL_STATUS);
        coffeeBreakRWButtonStatus = Bool(COFFEE_BREAK_RW_BUTTON_STATUS);
        coffeeBreakRWButtonMultiplier = Int(COFFEE_BREAK_RW_BUTTON_MULTIPLIER);
        // A share from 0 to 1 despite the key's name: 94 would be taken as 1, the end of the
        // countdown, not as 0.94.
        interLoadingBarEffectPercent = Float(INTER_LOADING_BAR_EFFECT_PERCENT);
        interLoadingBarSoundEffectPercent = Float(INTER_LOADING_BAR_SOUND_EFFECT_PERCENT);
        interLoadingBarSoundStatus = Bool(INTERSTITIAL_LOADING_BAR_SOUND_STATUS);
        interstitialFillTime = Float(INTERSTITIAL_FILL_TIME);
        interGiftDependendButtons = List(INTER_GIFT_DEPENDEND_BUTTONS_FUNNEL, UpgradeKinds);
        coffeeBreakMaxGiftAmount = Int(INTER_MAX_GIFT_AMOUNT);
        cumulativeInterGift = Bool(CUMULATIVE_INTER_GIFT);
    }

    /// <summary>
    /// Turns the out parameter into a return value, so that the method can be passed as a parser.
    /// Names match in any letter case and keep their order and repeats; an unknown one is skipped,
    /// so "gear,foo,ball" gives Gear and Ball, and an empty text gives an empty list.
    /// </summary>
    private static List<UpgradeType> UpgradeKinds(string text)
    {
        KelmEnum.GetUpgradeButtonsFunnel(text, out var kinds);
        return kinds;
    }
}
