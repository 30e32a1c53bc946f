using GameProject;
using Zumbralo.Services;
using static Kelmora.BeyondRange;

namespace Kelmora;

// Every remote parameter that the game reads, each declared once: its key, its default, and for a number its range and
// what a value beyond it reads as. A key read without its declaration fails on every start, not only once a server
// sends it.
public sealed partial class RemoteManager
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <summary>A price, a gift or a cap below it would take money where it should give it.</summary>
    private const int LeastSum = 0;

    /// <summary>A factor of a reward below it would pay less than no reward.</summary>
    private const int LeastFactor = 1;

    /// <summary>
    /// The largest sum that a remote value may have the game promise as one payment, and the dearest price. A gain
    /// that would carry the money past the int range is dropped, so a promise up to this is kept for anyone who
    /// holds up to the other half: some eighteen times what every upgrade of both toys costs together, about 60
    /// million.
    /// </summary>
    private const int MostSum = int.MaxValue / 2;

    /// <summary>A video's multiple of the coffee-break gift: fifty times the default.</summary>
    private const int MostVideoFactor = 100;

    /// <summary>The largest coffee-break gift, whose video multiple then stays within <see cref="MostSum"/>.</summary>
    private const int MostGift = MostSum / MostVideoFactor;

    /// <summary>
    /// The golden balls' money factor. Both toys full of their 70 balls of the top tier at the built-in prices show
    /// about 3.7 million a second at top speed; a hundred times that is a third of <see cref="MostSum"/>.
    /// </summary>
    private const float MostGoldenFactor = 100f;

    /// <summary>
    /// What a ball of one tier earns at a checkpoint. A toy pays at most one and a half times what its balls are worth
    /// a second, twice that at top speed and twice again under golden balls of the default factor, so six times; at
    /// this price both toys full of such balls show a "/sec" within <see cref="MostSum"/>.
    /// </summary>
    private const int MostTierPrice = MostSum / (2 * 6 * BallSpawner.Capacity);

    /// <summary>
    /// Seconds between coffee breaks. A break pauses play for about seven seconds, some 8 % of the time at the
    /// default of 75; from this on, it pauses no more than twice as much.
    /// </summary>
    private const int LeastBetweenBreaks = 40;

    /// <summary>Seconds between offers, each of which pauses play until it is answered: three a minute at most.</summary>
    private const int LeastBetweenOffers = 20;

    /// <summary>An offer that ran for less would be over before the player saw what it did.</summary>
    private const int LeastOfferSeconds = 5;

    /// <summary>The side button's dial counts an offer's seconds down in three figures at most.</summary>
    private const int MostOfferSeconds = 999;

    /// <summary>Each banner is logged, so a quicker refresh would fill the event log more than twice as fast.</summary>
    private const int LeastBannerSeconds = 10;

    /// <summary>More balls or merges than a toy ever sees: past its top a level keeps the top price.</summary>
    private const int MostCountLevel = 1000;

    /// <summary>Minutes whose seconds are still an int.</summary>
    private const int MostMinutes = int.MaxValue / Minute;

    /// <summary>
    /// By key. A wait may be as long as a day, which a player would take for none at all; a pause of play has to end
    /// within seconds. A list's numbers share its range; an upgrade's levels are bounded by kind under
    /// <see cref="Levels"/>.
    /// </summary>
    private static readonly Dictionary<string, RemoteDeclaration> Declared = new RemoteDeclaration[]
    {
        IntKey(RATE_US_REQUEST, 45, 0, Day),
        IntKey(INTERSTITIAL_TIME, 75, LeastBetweenBreaks, Day),
        IntKey(INTERSTITIAL_TIME_FIRST, 90, LeastBetweenBreaks, Day),
        BoolKey(INTERSTITIAL_ACTIVE, true),
        IntKey(COFFEE_BREAK_GIFT_AMOUNT, 3, LeastSum, MostGift, Refused),
        BoolKey(COFFEE_BREAK_GIFT_STATUS, true),
        BoolKey(COFFEE_BREAK_TUTORIAL_STATE, true),
        BoolKey(COFFEE_BREAK_LOADING_BAR_STATUS, false),
        BoolKey(COFFEE_BREAK_PANEL_STATUS, true),
        BoolKey(COFFEE_BREAK_RW_BUTTON_STATUS, false),
        IntKey(COFFEE_BREAK_RW_BUTTON_MULTIPLIER, 2, LeastFactor, MostVideoFactor, Refused),
        // Shares of the countdown, which a figure past either end would reach at its start or its end.
        FloatKey(INTER_LOADING_BAR_EFFECT_PERCENT, 0.94, 0, 1),
        FloatKey(INTER_LOADING_BAR_SOUND_EFFECT_PERCENT, 0.98, 0, 1),
        BoolKey(INTERSTITIAL_LOADING_BAR_SOUND_STATUS, true),
        FloatKey(INTERSTITIAL_FILL_TIME, 3, 0, 10),
        ListKey(INTER_GIFT_DEPENDEND_BUTTONS_FUNNEL, "gear,ball,extend"),
        IntKey(INTER_MAX_GIFT_AMOUNT, 10000, LeastSum, MostGift, Refused),
        BoolKey(CUMULATIVE_INTER_GIFT, true),

        TextKey(APP_OPEN_TOKEN, "k7q2mx"),
        TextKey(EXTEND_1_4_TOKEN, "4hzr8d"),
        TextKey(EXTEND_1_5_TOKEN, "w9c3fa"),
        TextKey(EXTEND_1_6_TOKEN, "p2v6nj"),
        TextKey(EXTEND_1_7_TOKEN, "e8t5yb"),
        TextKey(EXTEND_1_8_TOKEN, "6ugs1k"),
        TextKey(EXTEND_1_9_TOKEN, "r3d7lo"),
        TextKey(EXTEND_2_1_TOKEN, "zx40hc"),

        FloatKey(BANNER_SIZE_TABLET, 2.5, TabletBannerFactor, Refused),
        FloatKey(BANNER_SIZE_LOW_PHONE, 3, BannerFactor, Refused),
        FloatKey(BANNER_SIZE_HIGH_PHONE, 3.2, BannerFactor, Refused),
        IntKey(BANNER_REFRESH_TIME, 25, LeastBannerSeconds, Day),
        BoolKey(BANNER_REFRESH_MANUALLY, true),

        FloatKey(OFFER_ACTIVATION_TIME, 0.25, 0, 2),
        ListKey(OFFER_DATA_FUNNEL, "goldenball_45_true,autotap_45_true,maxnotch_45_true,duplicatetier_0_true",
            new(LeastOfferSeconds, MostOfferSeconds), NearestEnd),
        ListKey(OFFER_ACTIVATION_FUNNEL, "goldenball,autotap,maxnotch"),
        BoolKey(FIRST_OFFER_NO_THANKS_STATE, false),
        FloatKey(OFFER_NO_THANKS_DELAY, 3, 0, 10),
        IntKey(OFFER_FIRST_ACTIVATION_COOLDOWN, 110, LeastBetweenOffers, Day),
        IntKey(OFFER_ACTIVATION_COOLDOWN, 75, LeastBetweenOffers, Day),
        // A merge gives tier 2 at the least; above the top tier none proposes the offer.
        IntKey(DUPLICATE_MAX_TIER_OFFER_LVL, 3, 1, int.MaxValue),
        ListKey(NEW_OFFER_FUNNEL, "rw_goldenball,rw_autotap,rw_maxnotch"),
        IntKey(NEW_OFFER_FUNNEL_COOLDOWN_FIRST, 110, LeastBetweenOffers, Day),
        IntKey(NEW_OFFER_FUNNEL_COOLDOWN_LOOP, 95, LeastBetweenOffers, Day),
        IntKey(OFFER_FUNNEL_VERSION, 1, 0, 1),
        FloatKey(GOLDEN_BALL_MONEY_MULTIPLIER, 2, new(LeastFactor, MostGoldenFactor), Refused),
        BoolKey(CONTROL_CLICK_FROM_PANEL, true),

        ListKey(NEXT_TOY_PRICE_FUNNEL, "0-100000-500000", new(LeastSum, MostSum)),
        // The tops of Gear and Extend are the toys as they are made: raise them here when a toy grows.
        ListKey(INCREMENT_BUTTONS_FUNNEL_FIRST_MAP,
            "ball_1.1000_10.5000,merge_0.200_10.4000,gear_1.6_50.20000,extend_1.15_50.50000", new(LeastSum, MostSum)),
        ListKey(INCREMENT_BUTTONS_FUNNEL_SECOND_MAP,
            "ball_1.1000_1000.37500,merge_0.200_1000.250000,gear_1.8_1000.500000,extend_1.15_5000.25000000",
            new(LeastSum, MostSum)),
        ListKey(BALL_PRICE_FUNNEL_FIRST_MAP, "1-4-15-50-157-481-1456-4384", new(LeastSum, MostTierPrice)),
        ListKey(BALL_PRICE_FUNNEL_SECOND_MAP, "3-12-45-150-471-1443-4368-13152", new(LeastSum, MostTierPrice)),

        BoolKey(CP_IS_ACTIVE, true),
        TextKey(CP_JSON_URL, $"https://{OutsideServices.Host}/CrossPromo/CrossPromos.json"),
        ListKey(CP_GAME_FUNNEL, "3,4", new(0, int.MaxValue)),
        IntKey(CP_ACTIVATION_LEVEL, 1440, 0, MostMinutes),
        IntKey(CP_DISPLAY_TIME, 10, 1, Hour),
        IntKey(CP_COOLDOWN, 50, 1, Day),
        IntKey(CP_LONG_COOLDOWN, 40, 1, Day),
        // Counts of closes and showings, which past either end would be as many as there will ever be, or none.
        IntKey(CP_LONG_COOLDOWN_CANCEL_COUNT, 10, 0, int.MaxValue),
        // None shows each game once, as one does.
        IntKey(CP_CHANGE_SHOW_COUNT, 2, 0, int.MaxValue),
        TextKey(CP_CAMPAIGN_NAME, "?campaign=from_zumbralo"),
    }.ToDictionary(declaration => declaration.Key);

    /// <summary>
    /// The levels that an upgrade's price curve may run between, by map key and kind. Gear ends at most at the
    /// feeder's last notch and Extend at the last section, the toys as their built-in ranges make them: a higher top
    /// would sell levels that open nothing, and reads as the toy's own.
    /// </summary>
    private static readonly Dictionary<(string Key, UpgradeType Type), RemoteRange> Levels =
        new[] { INCREMENT_BUTTONS_FUNNEL_FIRST_MAP, INCREMENT_BUTTONS_FUNNEL_SECOND_MAP }
            .SelectMany(key => Enum.GetValues<UpgradeType>().Select(type => (key, type)))
            .ToDictionary(level => level, level => level.type is UpgradeType.Gear or UpgradeType.Extend
                ? ToyLevels(level.key, level.type)
                : new RemoteRange(0, MostCountLevel));

    /// <summary>
    /// The strip is the factor times 50 canvas units high. This is twice the phones' default, and a fifth of the lowest
    /// screen that the game lays out for, a 4:3 one of 1440: a higher strip would push the controls up over the toy
    /// and leave it too little room below the money. Below 0 the strip would pull the controls off the screen. Like a
    /// money factor, one beyond either end keeps its default: the strip that each screen was laid out for.
    /// </summary>
    private static RemoteRange BannerFactor => new(0, 6);

    /// <summary>
    /// A tablet's controls are made smaller so that a new toy shows whole under the money, floor and sign too, before
    /// any drag. On a 4:3 one a strip higher than this would push them up over that floor and hide the sign.
    /// </summary>
    private static RemoteRange TabletBannerFactor => new(0, 3.5);

    /// <summary>The duplicate-tier offer gives its ball at once, and only shows its time on the dial.</summary>
    private static RemoteRange ExtraBallSeconds => new(0, MostOfferSeconds);

    /// <summary>Every remote parameter that the game reads, by key.</summary>
    public static IReadOnlyDictionary<string, RemoteDeclaration> Declarations => Declared;

    /// <inheritdoc cref="Levels"/>
    public static RemoteRange LevelsOf(string key, UpgradeType type) => Levels[(key, type)];

    private static RemoteNumber IntKey(
        string key, int def, double least, double most, BeyondRange beyond = NearestEnd) =>
        new(key, def, new(least, most), beyond, Whole: true);

    private static RemoteNumber FloatKey(string key, double def, double least, double most) =>
        FloatKey(key, def, new(least, most), NearestEnd);

    private static RemoteNumber FloatKey(string key, double def, RemoteRange range, BeyondRange beyond = NearestEnd) =>
        new(key, def, range, beyond, Whole: false);

    private static RemoteSwitch BoolKey(string key, bool def) => new(key, def);

    private static RemoteText TextKey(string key, string def) => new(key, def);

    private static RemoteList ListKey(
        string key, string def, RemoteRange? range = null, BeyondRange beyond = Refused) =>
        new(key, def, range, beyond);

    private static RemoteRange ToyLevels(string key, UpgradeType type) =>
        new(0, KelmEnum.ConvertIncrementButtonsRemoteData(Declaration<RemoteList>(key).Default)
            .Find(entry => entry.buttonType == type)!.levelBorder.Y);
}
