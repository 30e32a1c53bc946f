/*
 * Checks how remote configuration text becomes typed game settings. Store puts key and value pairs
 * into KelmRemoteConfig, RemoteManager reads them through its declarations, and the tests compare
 * its properties and lookups with the expected values. They also check the log, because a bad
 * value is told once while the game carries on with a default, a nearest end or the remaining
 * entries. Several tests use reflection over the constants, declarations and properties, so a
 * newly added parameter is covered without a new row.
 */
using System.Collections;
using System.Globalization;
using GameProject;
using Kelmora;

namespace Zumbralo.Game.Tests.Sdk;

public sealed class RemoteTests : IDisposable
{
    private readonly SimulatedHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A null column means that the default must come back. "45.0" is no int but a float; "3,2"
    /// reads as 32 because the comma counts as a group separator; parentheses negate, so "(1e2)" is
    /// -100. 3000000000 exceeds an int but fits a float, and NaN is refused even as a float.
    /// </summary>
    [Theory]
    [InlineData(" -45 ", -45, -45f, null)]
    [InlineData("45.0", null, 45f, null)]
    [InlineData("3,2", null, 32f, null)]
    [InlineData("(1e2)", null, -100f, null)]
    [InlineData("3000000000", null, 3e9f, null)]
    [InlineData("1", 1, 1f, null)]
    [InlineData(" TRUE ", null, null, true)]
    [InlineData("NaN", null, null, null)]
    [InlineData("", null, null, null)]
    public void TextThatDoesNotParseGivesTheDefault(string text, int? asInt, float? asFloat, bool? asBool)
    {
        // The key is sent twice and the later value wins. The text itself comes back untrimmed,
        // although the number and bool readers ignore outer spaces.
        var store = Store(("k", "overwritten"), ("k", text));
        Assert.Equal(
            (text, asInt ?? 7, asFloat ?? 7f, asBool ?? false),
            (store.Get("k", "default"), store.GetInt("k", 7), store.GetFloat("k", 7f), store.GetBool("k", false)));
    }

    [Fact]
    public void EveryParameterHasItsDefault()
    {
        var remote = RemoteManager.Instance;
        // Collects the properties that still look unset. Int and float zeros are boxed as
        // different types, so the pattern has to name both. Inherited properties are left out.
        var unset = typeof(RemoteManager).GetProperties()
            .Where(property => property.DeclaringType == typeof(RemoteManager))
            .Where(property => property.GetValue(remote) is null or 0 or 0f or false or "" or ICollection { Count: 0 });
        // These three are meant to be off or zero; another name here means a parameter without a
        // usable default.
        Assert.Equal(
            ["CoffeeBreakLoadingBarStatus", "CoffeeBreakRWButtonStatus", "FirstOfferNoThanksState"],
            unset.Select(property => property.Name).Order());

        Assert.Equal(new(OfferType.DuplicateTier, 0, true), remote.GetOfferRemoteData(OfferType.DuplicateTier));
        // This lookup counts maps from 1, while BallPriceFunnel counts from 0. Hence 3 and 2 are
        // the first values past the end below, and both give null rather than throwing.
        Assert.Equal(
            new(UpgradeType.Merge, new(0, 200), new(1000, 250000)),
            remote.GetUpgradePanelButtonRemoteData(UpgradeType.Merge, 2));
        Assert.Equal([1, 4, 15, 50, 157, 481, 1456, 4384], remote.BallPriceFunnel(0)!);
        Assert.Null(remote.GetUpgradePanelButtonRemoteData(UpgradeType.Merge, 3));
        Assert.Null(remote.BallPriceFunnel(2));
    }

    [Fact]
    public void EveryKeyIsDeclaredOnce()
    {
        var keys = typeof(RemoteManager).GetFields()
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!);
        // Comparing sorted lists, not sets, catches a constant without a declaration, a
        // declaration without a constant, and two constants that share one key.
        Assert.Equal(keys.Order(), RemoteManager.Declarations.Keys.Order());
        // The dictionary key and the key inside the declaration are written separately, so they
        // could drift apart.
        Assert.All(RemoteManager.Declarations, entry => Assert.Equal(entry.Key, entry.Value.Key));
    }

    /// <summary>
    /// Each row is a list with entries from the examples of its format, or beyond its range, shown as the game reads
    /// it: a bad entry is left out and the good ones are kept, a time or a top beyond its range reads as its nearest
    /// end, and a list with no good entry is empty.
    /// </summary>
    [Theory]
    [InlineData(RemoteManager.OFFER_DATA_FUNNEL, "goldenball_45_yes,autotap_x_true,maxnotch_30_true",
        "GoldenBall 45 False, MaxNotch 30 True", null)]
    [InlineData(RemoteManager.OFFER_DATA_FUNNEL, "GoldenBall_45_true,autotap_900_true,maxnotch_999_true",
        "AutoTap 900 True, MaxNotch 999 True", null)]
    [InlineData(RemoteManager.OFFER_DATA_FUNNEL, "autotap_1200_true,goldenball_4_true,duplicatetier_0_false",
        "GoldenBall 5 True, AutoTap 999 True, DuplicateTier 0 False", "1200")]
    [InlineData(RemoteManager.OFFER_DATA_FUNNEL, "duplicatetier_-1_true", "DuplicateTier 0 True", "-1")]
    [InlineData(RemoteManager.OFFER_DATA_FUNNEL, "GoldenBall_45_true,x", "", null)]
    [InlineData(RemoteManager.OFFER_ACTIVATION_FUNNEL, "goldenball, autotap", "GoldenBall", null)]
    [InlineData(RemoteManager.NEW_OFFER_FUNNEL, "rw_autotap,RW_MaxNotch,rw_x", "rw AutoTap, rw MaxNotch", null)]
    [InlineData(RemoteManager.INTER_GIFT_DEPENDEND_BUTTONS_FUNNEL, "gear, BALL,foo,extend", "Gear, Ball, Extend", null)]
    [InlineData(RemoteManager.INTER_GIFT_DEPENDEND_BUTTONS_FUNNEL, "", "", null)]
    [InlineData(RemoteManager.INCREMENT_BUTTONS_FUNNEL_FIRST_MAP, "gear_1.6_50,Gear_1.6.9_50.20000_x,merge_0.20_10.x",
        "Gear 1-6 50-20000", null)]
    [InlineData(RemoteManager.INCREMENT_BUTTONS_FUNNEL_FIRST_MAP, "gear_1.7_50.20000,extend_1.16_50.1073741823",
        "Gear 1-6 50-20000, Extend 1-15 50-1073741824", "7")]
    [InlineData(RemoteManager.INCREMENT_BUTTONS_FUNNEL_FIRST_MAP, "ball_1.1000_10.5000,extend_1.15_-5.50000",
        "Ball 1-1000 10-5000", "-5")]
    [InlineData(RemoteManager.INCREMENT_BUTTONS_FUNNEL_FIRST_MAP, "gear_1.6_50.1073741824,gear_7.9_50.20000",
        "", "1073741824")]
    [InlineData(RemoteManager.INCREMENT_BUTTONS_FUNNEL_SECOND_MAP, "merge_-1.200_1000.250000,gear_1.9_0.0,9_1.2_3.4",
        "Gear 1-8 0-0", "-1")]
    [InlineData(RemoteManager.INCREMENT_BUTTONS_FUNNEL_SECOND_MAP, "extend_1.0_5000.25000000,ball_1.2000_1.2",
        "Ball 1-1000 1-2", "0")]
    public void AListKeepsItsGoodEntries(string key, string text, string read, string? told)
    {
        Store((key, text));
        // Entries appear in the order of the enum, not of the text:
        // "autotap_1200_true,goldenball_4_true" shows GoldenBall first, raised from 4 to 5, and
        // then AutoTap, lowered from 1200 to 999.
        Assert.Equal(read, Shown(RemoteManager.Instance, key));
        // Unknown or malformed entries go silently, and only numbers out of range are told, the
        // first of them alone. For gear on the first map a top level of 7 reads as 6, whereas a
        // price of 1073741824 costs the entry its place; both count as out of range.
        if (told is null)
            Assert.Empty(host.Log);
        else
            Assert.Contains($"{told} in", Assert.Single(host.Log).Message);
    }

    /// <summary>Lists of pieces, and entries cut short, fail as a whole: the default stands in.</summary>
    [Theory]
    [InlineData("offer_data_funnel_v3", "autotap_1_true,goldenball_45")]
    [InlineData("new_offer_funnel", "rw_autotap,")]
    [InlineData("next_toy_price_funnel", "0-5-x")]
    [InlineData("next_toy_price_funnel", "0-1073741824")]
    [InlineData("ball_price_funnel_first_map", "1-99999999999")]
    [InlineData("ball_price_funnel_first_map", "1-1278265")]
    [InlineData("cross_promo_game_funnel", "")]
    [InlineData("cross_promo_game_funnel", "2,-1")]
    public void ABadListTakesItsDefaultAndTheRestIsRead(string key, string text)
    {
        // The two good keys sent along with the bad one show that its failure does not stop the
        // reading of the others.
        Store((key, text), ("ball_price_funnel_second_map", "5-6"), ("cross_promo_campaign_name", "last"));
        var remote = RemoteManager.Instance;
        // One tuple serves all rows: it holds a default from each list that a row may break, and
        // the lists not sent have their defaults anyway.
        Assert.Equal(
            (45, 3, 100000, 4, 3),
            (remote.GetOfferRemoteData(OfferType.AutoTap)!.cooldown, remote.NewOfferFunnel.Count,
                remote.GetNextToyPrice(2), remote.BallPriceFunnel(0)![1], remote.CrossPromoGameFunnel[0]));
        Assert.Equal((6, "last"), (remote.BallPriceFunnel(1)![1], remote.CrossPromoCampaignName));
        var told = Assert.Single(host.Log).Message;
        // The message quotes the key and the whole raw text, so the faulty setting can be found
        // from the log.
        Assert.Contains($"'{key}' is '{text}'", told);
    }

    /// <summary>
    /// These are the last accepted values: 1073741824 and 1278265, one higher, are refused as bad
    /// lists above. The third row also shows that a space after the comma is allowed.
    /// </summary>
    [Theory]
    [InlineData(RemoteManager.NEXT_TOY_PRICE_FUNNEL, "0-1073741823", "0, 1073741823")]
    [InlineData(RemoteManager.BALL_PRICE_FUNNEL_FIRST_MAP, "0-1278264", "0, 1278264")]
    [InlineData(RemoteManager.CP_GAME_FUNNEL, "0, 2147483647", "0, 2147483647")]
    public void APieceAtTheEndOfItsRangeIsKept(string key, string text, string read)
    {
        Store((key, text));
        Assert.Equal(read, Shown(RemoteManager.Instance, key));
        Assert.Empty(host.Log);
    }

    /// <summary>
    /// Yields one row for each declared number, so a new declaration is tested as soon as it
    /// exists.
    /// </summary>
    public static TheoryData<string> NumberKeys() =>
        [.. RemoteManager.Declarations.Values.OfType<RemoteNumber>().Select(number => number.Key)];

    /// <summary>
    /// Every number is read through its declaration: its ends are kept, a step beyond either reads as the nearest end
    /// or keeps the default as its rule says, and no number at all keeps the default. Only the first fault is told,
    /// naming the number, and each is read into one property.
    /// </summary>
    [Theory]
    [MemberData(nameof(NumberKeys))]
    public void ANumberBeyondItsRangeReadsAsItsRuleSays(string key)
    {
        var declared = (RemoteNumber)RemoteManager.Declarations[key];
        var (least, most) = (declared.Range.Least, declared.Range.Most);
        // The smallest step that leaves the range: 1 for whole numbers, 0.01 for fractions.
        var step = declared.Whole ? 1 : 0.01;
        var nearest = declared.Beyond == BeyondRange.NearestEnd;
        var remote = RemoteManager.Instance;
        // Must be taken before anything is stored, since later readings are compared with it.
        var defaults = Numbers(remote);

        // For a whole number from 1 to 100 with the nearest end rule, 0 reads as 1 and 101 as 100;
        // under the other rule both read as the default. NaN stands for text that is no number and
        // is sent as "abc".
        foreach (var (sent, read) in new[]
            {
                (least, least), (most, most), (least - step, nearest ? least : declared.Default),
                (most + step, nearest ? most : declared.Default), (double.NaN, declared.Default),
            })
        {
            // The invariant culture keeps the decimal point, whatever the machine's language.
            Store((key, double.IsNaN(sent) ? "abc" : sent.ToString(CultureInfo.InvariantCulture)));
            // The manager already exists, so it has to be told to read the stored values again.
            remote.Init();
            var changed = Numbers(remote).Where(entry => !Same(entry.Value, defaults[entry.Key])).ToList();
            // A value equal to the default changes nothing; any other must change exactly one
            // property. Two changes would mean that a key feeds two properties, and none that it
            // is not read.
            Assert.Equal(Same(read, declared.Default) ? 0 : 1, changed.Count);
            Assert.All(changed, entry => Assert.True(Same(read, entry.Value), $"{entry.Key} reads {entry.Value}"));
        }

        // The step below the range is the first fault in the loop. The later ones, above the range
        // and "abc", must add no further entry.
        Assert.Contains($"'{key}' is {(least - step).ToString(CultureInfo.InvariantCulture)}",
            Assert.Single(host.Log).Message);
    }

    [Fact]
    public void ZeroIsKeptWhereItCostsThePlayerNothing()
    {
        // Pairs a key with a property of another name: inter_max_gift_amount is read into
        // CoffeeBreakMaxGiftAmount. The multipliers are sent as 1, which leaves an amount as it
        // is.
        Store(
            ("inter_max_gift_amount", "0"), ("coffee_break_gift_amount_v2", "0"),
            ("coffee_break_rw_button_multiplier", "1"), ("golden_ball_money_multiplier", "1"),
            ("increment_buttons_funnel_first_map", "gear_0.1_0.0"), ("next_toy_price_funnel", "0-0"));
        var remote = RemoteManager.Instance;
        Assert.Equal(
            (0, 0, 1, 1f, new(UpgradeType.Gear, new(0, 1), new(0, 0)), 0),
            (remote.CoffeeBreakMaxGiftAmount, remote.CoffeeBreakGiftAmount, remote.CoffeeBreakRWButtonMultiplier,
                remote.GoldenBallMoneyMultiplier, remote.GetUpgradePanelButtonRemoteData(UpgradeType.Gear, 1),
                remote.GetNextToyPrice(2)));
        // An empty log proves that the zeros were accepted as valid, not replaced by an equal
        // default or end.
        Assert.Empty(host.Log);
    }

    /// <summary>
    /// The largest gift's video multiple and the golden balls' income stay within half the int range; a strip of no
    /// height leaves the banner out and the controls on the screen.
    /// </summary>
    [Fact]
    public void TheCeilingsAndAStripOfNoneAreKept()
    {
        // The largest gift times the largest multiplier is 10,737,418 x 100 = 1,073,741,800, just
        // under half the int range at 1,073,741,823. One more in the gift would pass it, so the
        // two limits must be changed together.
        Store(
            ("inter_max_gift_amount", "10737418"), ("coffee_break_gift_amount_v2", "10737418"),
            ("coffee_break_rw_button_multiplier", "100"), ("golden_ball_money_multiplier", "100"),
            ("banner_size_low_phone", "6"), ("banner_size_tablet", "0"));
        var remote = RemoteManager.Instance;
        Assert.Equal(
            (10737418, 10737418, 100, 100f, 6f, 0f),
            (remote.CoffeeBreakMaxGiftAmount, remote.CoffeeBreakGiftAmount, remote.CoffeeBreakRWButtonMultiplier,
                remote.GoldenBallMoneyMultiplier, remote.BannerSizeLowPhone, remote.BannerSizeTablet));
        Assert.Empty(host.Log);
    }

    [Fact]
    public void AShortPriceListFallsBackAndTheVersionIsClamped()
    {
        // Toy prices count from 1: the single entry answers for 1, and asking for 2 goes past the
        // list and gets the default of 100000. The negative version is raised to 0.
        Store(("next_toy_price_funnel", "8"), ("offer_funnel_version", "-3"));
        var remote = RemoteManager.Instance;
        Assert.Equal((8, 100000, 0), (remote.GetNextToyPrice(1), remote.GetNextToyPrice(2), remote.OfferFunnelVersion));
    }

    [Fact]
    public void ParsersSkipWhatTheyDoNotUnderstand()
    {
        // Only the exact word "true" switches the status on, so "yes" gives false. Further pieces
        // are ignored, and this parser knows offers by their lower-case names alone, which drops
        // GoldenBall_45_true.
        Assert.Equal(
            [new(OfferType.GoldenBall, 45, false)],
            KelmEnum.ConvertOfferData("goldenball_45_yes_x,GoldenBall_45_true,autotap_x,"));
        // Nothing is trimmed here, so " autotap" with its leading space is not recognised.
        Assert.Equal([OfferType.GoldenBall], KelmEnum.ConvertOfferActivationFunnel("goldenball, autotap"));
        Assert.Equal(
            [new(OfferPanelType.rw, OfferType.MaxNotch)], KelmEnum.GetWholeOfferFunnel("x_autotap,RW_MaxNotch"));
        // This parser ignores case and also accepts an enum's number: "2" is read as MaxNotch.
        Assert.Equal([OfferType.AutoTap, OfferType.MaxNotch], KelmEnum.GetRelatedOfferButtonsFunnel("AUTOTAP-x-2"));

        // Unlike the activation list, this one trims spaces and ignores case, and it skips the
        // empty piece after the last comma.
        KelmEnum.GetUpgradeButtonsFunnel("gear, BALL,foo,", out var upgrades);
        Assert.Equal([UpgradeType.Gear, UpgradeType.Ball], upgrades);

        List<IncrementButtonsFunnelContainer> maps = [];
        // The ball entry is skipped because its price lacks a second half. In the gear entry the
        // surplus ".9" and "_x" are ignored, which leaves levels 1 to 6 and prices 50 to 20000.
        KelmEnum.ConvertIncrementButtonsRemoteData(maps, ("map", "ball_1.6_50,x_1.2_3.4,,Gear_1.6.9_50.20000_x"));
        Assert.Equal([new(UpgradeType.Gear, new(1, 6), new(50, 20000))], maps[0].incrementButtonsRemoteData);
    }

    /// <summary>
    /// Snapshots the int and float properties by name as doubles, so two readings can be compared
    /// whatever the property's type.
    /// </summary>
    private static Dictionary<string, double> Numbers(RemoteManager remote) => typeof(RemoteManager).GetProperties()
        .Where(property => property.PropertyType == typeof(int) || property.PropertyType == typeof(float))
        .ToDictionary(property => property.Name, property => Convert.ToDouble(property.GetValue(remote)));

    /// <summary>
    /// Floats widened to double differ slightly from the decimal that was sent. The tolerance is
    /// relative above 1 and fixed at 0.000001 below: for 50 it is 0.00005, far less than the 0.01
    /// step used in the range test.
    /// </summary>
    private static bool Same(double one, double other) =>
        Math.Abs(one - other) <= 1e-6 * Math.Max(1, Math.Abs(one));

    /// <summary>
    /// Turns the setting behind a key into comparable text. Lookups that return null are filtered
    /// out by OfType, so a dropped entry simply does not appear. A key without a case throws, so a
    /// new row for another list needs its case here.
    /// </summary>
    private static string Shown(RemoteManager remote, string key) => string.Join(", ", key switch
    {
        RemoteManager.OFFER_DATA_FUNNEL => Enum.GetValues<OfferType>().Select(remote.GetOfferRemoteData)
            .OfType<OfferDataRemoteFunnel>().Select(offer => $"{offer.offerType} {offer.cooldown} "
                + offer.relatedButtonStatus),
        RemoteManager.OFFER_ACTIVATION_FUNNEL => remote.OfferActivationFunnel.Select(offer => $"{offer}"),
        RemoteManager.NEW_OFFER_FUNNEL => remote.NewOfferFunnel.Select(offer => $"{offer.panelType} {offer.offerType}"),
        RemoteManager.INTER_GIFT_DEPENDEND_BUTTONS_FUNNEL => remote.InterGiftDependendButtons.Select(kind => $"{kind}"),
        RemoteManager.INCREMENT_BUTTONS_FUNNEL_FIRST_MAP => Increments(remote, 1),
        RemoteManager.INCREMENT_BUTTONS_FUNNEL_SECOND_MAP => Increments(remote, 2),
        RemoteManager.NEXT_TOY_PRICE_FUNNEL => remote.NextToyPriceFunnel.Select(price => $"{price}"),
        RemoteManager.BALL_PRICE_FUNNEL_FIRST_MAP => remote.BallPriceFunnel(0)!.Select(price => $"{price}"),
        RemoteManager.CP_GAME_FUNNEL => remote.CrossPromoGameFunnel.Select(index => $"{index}"),
        _ => throw new ArgumentException(key),
    });

    /// <summary>
    /// Takes the map counted from 1. The borders are floats, which cannot hold 1073741823 exactly,
    /// so that price shows as 1073741824; the cast to long prints it in full digits.
    /// </summary>
    private static IEnumerable<string> Increments(RemoteManager remote, int map) => Enum.GetValues<UpgradeType>()
        .Select(kind => remote.GetUpgradePanelButtonRemoteData(kind, map))
        .OfType<IncrementButtonsFunnelData>()
        .Select(entry => $"{entry.buttonType} {(long)entry.levelBorder.X}-{(long)entry.levelBorder.Y} "
            + $"{(long)entry.priceBorder.X}-{(long)entry.priceBorder.Y}");

    /// <summary>
    /// Takes an array of pairs rather than a dictionary so that a test can send the same key twice.
    /// Tests call it before they first touch RemoteManager.Instance, or call Init afterwards.
    /// AnalyticsTests uses it as well, to supply tokens.
    /// </summary>
    internal static KelmRemoteConfig Store(params (string Key, string Value)[] values)
    {
        KelmRemoteConfig.Instance.Initialize(new RemoteParameters
        {
            remoteParams = [.. values.Select(entry => new RemoteKey { key = entry.Key, value = entry.Value })],
        });
        return KelmRemoteConfig.Instance;
    }
}
