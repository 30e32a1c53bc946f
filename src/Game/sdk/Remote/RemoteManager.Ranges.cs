using GameProject;

namespace Kelmora;

// What every numeric remote value may be. One outside its range, or no number at all, keeps its default, and the log
// says so once. Each number in a list is held to its key's range; a list with one number outside keeps its default
// whole.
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
    /// The largest sum that a remote value may have the game promise as one payment. A gain that would carry the money
    /// past the int range is dropped, so a promise up to this is kept for anyone who holds up to the other half: some
    /// eighteen times what every upgrade of both toys costs together, about 60 million.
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

    /// <summary>Ten minutes: the side button's dial reads three figures at most.</summary>
    private const int MostOfferSeconds = 10 * Minute;

    /// <summary>Each banner is logged, so a quicker refresh would fill the event log more than twice as fast.</summary>
    private const int LeastBannerSeconds = 10;

    /// <summary>More balls or merges than a toy ever sees: past its top a level keeps the top price.</summary>
    private const int MostCountLevel = 1000;

    /// <summary>Minutes whose seconds are still an int.</summary>
    private const int MostMinutes = int.MaxValue / Minute;

    /// <summary>
    /// By key; a list's numbers share its key's range. An upgrade's levels are bounded by kind under
    /// <see cref="Levels"/>. A wait may be as long as a day, which a player would take for none at all; a pause of
    /// play has to end within seconds.
    /// </summary>
    private static readonly Dictionary<string, RemoteRange> Ranges = new()
    {
        [RATE_US_REQUEST] = new(0, Day),
        [INTERSTITIAL_TIME] = new(LeastBetweenBreaks, Day),
        [INTERSTITIAL_TIME_FIRST] = new(LeastBetweenBreaks, Day),
        [COFFEE_BREAK_GIFT_AMOUNT] = new(LeastSum, MostGift),
        [COFFEE_BREAK_RW_BUTTON_MULTIPLIER] = new(LeastFactor, MostVideoFactor),
        [INTER_LOADING_BAR_EFFECT_PERCENT] = new(0, 1),
        [INTER_LOADING_BAR_SOUND_EFFECT_PERCENT] = new(0, 1),
        [INTERSTITIAL_FILL_TIME] = new(0, 10),
        [INTER_MAX_GIFT_AMOUNT] = new(LeastSum, MostGift),
        [BANNER_SIZE_TABLET] = TabletBannerFactor,
        [BANNER_SIZE_LOW_PHONE] = BannerFactor,
        [BANNER_SIZE_HIGH_PHONE] = BannerFactor,
        [BANNER_REFRESH_TIME] = new(LeastBannerSeconds, Day),
        [OFFER_ACTIVATION_TIME] = new(0, 2),
        [OFFER_DATA_FUNNEL] = new(LeastOfferSeconds, MostOfferSeconds),
        [OFFER_NO_THANKS_DELAY] = new(0, 10),
        [OFFER_FIRST_ACTIVATION_COOLDOWN] = new(LeastBetweenOffers, Day),
        [OFFER_ACTIVATION_COOLDOWN] = new(LeastBetweenOffers, Day),
        // A merge gives tier 2 at the least; above the top tier none proposes the offer.
        [DUPLICATE_MAX_TIER_OFFER_LVL] = new(1, int.MaxValue),
        [NEW_OFFER_FUNNEL_COOLDOWN_FIRST] = new(LeastBetweenOffers, Day),
        [NEW_OFFER_FUNNEL_COOLDOWN_LOOP] = new(LeastBetweenOffers, Day),
        [OFFER_FUNNEL_VERSION] = new(0, 1),
        [GOLDEN_BALL_MONEY_MULTIPLIER] = new(LeastFactor, MostGoldenFactor),
        [NEXT_TOY_PRICE_FUNNEL] = new(LeastSum, MostSum),
        [INCREMENT_BUTTONS_FUNNEL_FIRST_MAP] = new(LeastSum, MostSum),
        [INCREMENT_BUTTONS_FUNNEL_SECOND_MAP] = new(LeastSum, MostSum),
        [BALL_PRICE_FUNNEL_FIRST_MAP] = new(LeastSum, MostTierPrice),
        [BALL_PRICE_FUNNEL_SECOND_MAP] = new(LeastSum, MostTierPrice),
        [CP_GAME_FUNNEL] = new(0, int.MaxValue),
        [CP_ACTIVATION_LEVEL] = new(0, MostMinutes),
        [CP_DISPLAY_TIME] = new(1, Hour),
        [CP_COOLDOWN] = new(1, Day),
        [CP_LONG_COOLDOWN] = new(1, Day),
        [CP_LONG_COOLDOWN_CANCEL_COUNT] = new(0, int.MaxValue),
        // None shows each game once, as one does.
        [CP_CHANGE_SHOW_COUNT] = new(0, int.MaxValue),
    };

    /// <summary>
    /// The levels that an upgrade's price curve may run between, by map key and kind. The built-in ranges are the toys
    /// as they are made, so Gear ends at most at the feeder's last notch and Extend at the last section: a higher top
    /// would sell levels that open nothing.
    /// </summary>
    private static readonly Dictionary<(string Key, UpgradeType Type), RemoteRange> Levels = new()
    {
        [(INCREMENT_BUTTONS_FUNNEL_FIRST_MAP, UpgradeType.Ball)] = new(0, MostCountLevel),
        [(INCREMENT_BUTTONS_FUNNEL_FIRST_MAP, UpgradeType.Merge)] = new(0, MostCountLevel),
        [(INCREMENT_BUTTONS_FUNNEL_FIRST_MAP, UpgradeType.Gear)] = ToyLevels(FirstMapDefaults, UpgradeType.Gear),
        [(INCREMENT_BUTTONS_FUNNEL_FIRST_MAP, UpgradeType.Extend)] = ToyLevels(FirstMapDefaults, UpgradeType.Extend),
        [(INCREMENT_BUTTONS_FUNNEL_SECOND_MAP, UpgradeType.Ball)] = new(0, MostCountLevel),
        [(INCREMENT_BUTTONS_FUNNEL_SECOND_MAP, UpgradeType.Merge)] = new(0, MostCountLevel),
        [(INCREMENT_BUTTONS_FUNNEL_SECOND_MAP, UpgradeType.Gear)] = ToyLevels(SecondMapDefaults, UpgradeType.Gear),
        [(INCREMENT_BUTTONS_FUNNEL_SECOND_MAP, UpgradeType.Extend)] = ToyLevels(SecondMapDefaults, UpgradeType.Extend),
    };

    /// <summary>
    /// The strip is the factor times 50 canvas units high. This is twice the phones' default, and a fifth of the lowest
    /// screen that the game lays out for, a 4:3 one of 1440: a higher strip would push the controls up over the toy
    /// and leave it too little room below the money. Below 0 the strip would pull the controls off the screen.
    /// </summary>
    private static RemoteRange BannerFactor => new(0, 6);

    /// <summary>
    /// A tablet's controls are made smaller so that a new toy shows whole under the money, floor and sign too, before
    /// any drag. On a 4:3 one a strip higher than this would push them up over that floor and hide the sign.
    /// </summary>
    private static RemoteRange TabletBannerFactor => new(0, 3.5);

    /// <summary>The duplicate-tier offer gives its ball at once, and only shows its time on the dial.</summary>
    private static RemoteRange ExtraBallSeconds => new(0, MostOfferSeconds);

    private static string FirstMapDefaults => KelmUtil.INCREMENT_BUTTONS_FUNNEL_FIRST_MAP;

    private static string SecondMapDefaults => KelmUtil.INCREMENT_BUTTONS_FUNNEL_SECOND_MAP;

    /// <summary>The range of every numeric key, and of the levels of each upgrade.</summary>
    public static IReadOnlyDictionary<string, RemoteRange> RangeOfEachKey => Ranges;

    /// <inheritdoc cref="Levels"/>
    public static RemoteRange LevelsOf(string key, UpgradeType type) => Levels[(key, type)];

    private static RemoteRange ToyLevels(string defaults, UpgradeType type) =>
        new(0, KelmEnum.ConvertIncrementButtonsRemoteData(defaults).Find(entry => entry.buttonType == type)!
            .levelBorder.Y);
}
