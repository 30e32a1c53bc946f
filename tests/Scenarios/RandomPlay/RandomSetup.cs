/*
 * Turns a seed into the starting conditions of a random game: screen, ads, remote values and, in
 * three of four cases, a save past the tutorial. Draw creates one Random and hands it to
 * DrawRemote and DrawMap, so all choices come from a single sequence. Adding, removing or
 * reordering a draw therefore changes what the later ones give for the same seed.
 */
using Kelmora;

namespace Zumbralo.Scenarios.RandomPlay;

/// <summary>Draws a save and remote parameters from a seed. Timers are short, so that interruptions collide.</summary>
internal static class RandomSetup
{
    private static readonly string[] Switches =
    [
        RemoteManager.BANNER_REFRESH_MANUALLY, RemoteManager.INTERSTITIAL_ACTIVE,
        RemoteManager.COFFEE_BREAK_GIFT_STATUS, RemoteManager.COFFEE_BREAK_TUTORIAL_STATE,
        RemoteManager.COFFEE_BREAK_LOADING_BAR_STATUS, RemoteManager.COFFEE_BREAK_PANEL_STATUS,
        RemoteManager.COFFEE_BREAK_RW_BUTTON_STATUS, RemoteManager.INTERSTITIAL_LOADING_BAR_SOUND_STATUS,
        RemoteManager.CUMULATIVE_INTER_GIFT, RemoteManager.CP_IS_ACTIVE, RemoteManager.FIRST_OFFER_NO_THANKS_STATE,
        RemoteManager.CONTROL_CLICK_FROM_PANEL,
    ];

    /// <summary>
    /// Each key must be declared as a RemoteNumber, because DrawRemote casts to it to read the
    /// lower limit.
    /// </summary>
    private static readonly string[] Timers =
    [
        RemoteManager.RATE_US_REQUEST, RemoteManager.INTERSTITIAL_TIME, RemoteManager.INTERSTITIAL_TIME_FIRST,
        RemoteManager.OFFER_FIRST_ACTIVATION_COOLDOWN, RemoteManager.OFFER_ACTIVATION_COOLDOWN,
        RemoteManager.NEW_OFFER_FUNNEL_COOLDOWN_FIRST, RemoteManager.NEW_OFFER_FUNNEL_COOLDOWN_LOOP,
        RemoteManager.CP_COOLDOWN, RemoteManager.CP_LONG_COOLDOWN, RemoteManager.BANNER_REFRESH_TIME,
    ];

    public static GameSetup Draw(int seed)
    {
        var random = new Random(seed);
        var setup = new GameSetup
        {
            Seed = seed,
            Screen = random.Pick(ScreenSize.Default, new(540, 960, 180), new(768, 1024, 132)),
            Remote = DrawRemote(random),
            Ads = { ["fill"] = random.Next(4) > 0, ["geography"] = random.Pick("other", "consent") },
        };
        // One seed in four keeps the setup without maps or money.
        if (random.Next(4) == 0)
            return setup;

        SavedMap[] maps = random.Next(2) == 0 ? [DrawMap(random)] : [DrawMap(random), DrawMap(random)];
        // The largest int is among the sums so that income on top of it tests for overflow.
        return (setup with { Maps = maps }).PastTutorial(money: random.Pick(0, 2_000, 5_000_000, int.MaxValue));
    }

    /// <summary>
    /// Listing a choice twice doubles its chance. An empty list throws, as there is no element to
    /// index.
    /// </summary>
    public static T Pick<T>(this Random random, params T[] choices) => choices[random.Next(choices.Length)];

    private static SavedMap DrawMap(Random random) => new(Gear: random.Next(1, 7), Extend: random.Pick(1, 4, 14, 15))
    {
        Balls = random.GetItems(random.Pick<int[]>([1], [1, 2, 3], [6, 7, 8]), length: random.Pick(1, 9, 30, 69)),
    };

    private static Dictionary<string, object> DrawRemote(Random random)
    {
        string[] offers = ["goldenball", "autotap", "maxnotch"];
        var remote = new Dictionary<string, object>
        {
            [RemoteManager.OFFER_FUNNEL_VERSION] = random.Next(2),
            [RemoteManager.OFFER_NO_THANKS_DELAY] = random.Pick(0, 1, 3),
            [RemoteManager.DUPLICATE_MAX_TIER_OFFER_LVL] = random.Next(2, 5),
            [RemoteManager.CP_ACTIVATION_LEVEL] = 0,
            [RemoteManager.OFFER_DATA_FUNNEL] = string.Join(',', offers
                .Select(offer => $"{offer}_{random.Pick(5, 10, 45)}_{random.Pick("true", "true", "false")}")
                .Append("duplicatetier_0_true")),
        };
        // Two of three switches are on, on average.
        foreach (var key in Switches)
            remote[key] = random.Next(3) > 0;
        foreach (var key in Timers)
        {
            // Counting up from the declared minimum keeps the value from falling below it: a
            // minimum of 10 gives 14, 18, 25 or 40.
            var least = ((RemoteNumber)RemoteManager.Declarations[key]).Range.Least;
            remote[key] = (int)least + random.Pick(4, 8, 8, 15, 30);
        }

        return remote;
    }
}
