using System.Collections;
using System.Globalization;
using GameProject;
using Kelmora;

namespace Zumbralo.Game.Tests.Sdk;

public sealed class RemoteTests : IDisposable
{
    private readonly SimulatedHost host = new();

    public void Dispose() => host.Dispose();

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
        var store = Store(("k", "overwritten"), ("k", text));
        Assert.Equal(
            (text, asInt ?? 7, asFloat ?? 7f, asBool ?? false),
            (store.Get("k", "default"), store.GetInt("k", 7), store.GetFloat("k", 7f), store.GetBool("k", false)));
    }

    [Fact]
    public void EveryParameterHasItsDefault()
    {
        var remote = RemoteManager.Instance;
        var unset = typeof(RemoteManager).GetProperties()
            .Where(property => property.DeclaringType == typeof(RemoteManager))
            .Where(property => property.GetValue(remote) is null or 0 or 0f or false or "" or ICollection { Count: 0 });
        Assert.Equal(
            ["CoffeeBreakLoadingBarStatus", "CoffeeBreakRWButtonStatus", "FirstOfferNoThanksState"],
            unset.Select(property => property.Name).Order());

        Assert.Equal(new(OfferType.DuplicateTier, 0, true), remote.GetOfferRemoteData(OfferType.DuplicateTier));
        Assert.Equal(
            new(UpgradeType.Merge, new(0, 200), new(1000, 250000)),
            remote.GetUpgradePanelButtonRemoteData(UpgradeType.Merge, 2));
        Assert.Equal([1, 4, 15, 50, 157, 481, 1456, 4384], remote.BallPriceFunnel(0)!);
        Assert.Null(remote.GetUpgradePanelButtonRemoteData(UpgradeType.Merge, 3));
        Assert.Null(remote.BallPriceFunnel(2));
    }

    [Theory]
    [InlineData("offer_data_funnel_v3", "autotap_1_true,goldenball_45")]
    [InlineData("new_offer_funnel", "rw_autotap,")]
    [InlineData("next_toy_price_funnel", "0-5-x")]
    [InlineData("ball_price_funnel_first_map", "1-99999999999")]
    [InlineData("cross_promo_game_funnel", "")]
    public void ABadListTakesItsDefaultAndTheRestIsRead(string key, string text)
    {
        Store((key, text), ("ball_price_funnel_second_map", "5-6"), ("cross_promo_campaign_name", "last"));
        var remote = RemoteManager.Instance;
        Assert.Equal(
            (45, 3, 100000, 4, 3),
            (remote.GetOfferRemoteData(OfferType.AutoTap)!.cooldown, remote.NewOfferFunnel.Count,
                remote.GetNextToyPrice(2), remote.BallPriceFunnel(0)![1], remote.CrossPromoGameFunnel[0]));
        Assert.Equal((6, "last"), (remote.BallPriceFunnel(1)![1], remote.CrossPromoCampaignName));
        Assert.Contains(key, Assert.Single(host.Log).Message);
    }

    [Theory]
    [InlineData("inter_max_gift_amount", "-100000")]
    [InlineData("inter_max_gift_amount", "lots")]
    [InlineData("coffee_break_gift_amount_v2", "-3")]
    [InlineData("coffee_break_rw_button_multiplier", "0")]
    [InlineData("golden_ball_money_multiplier", "-1000")]
    [InlineData("golden_ball_money_multiplier", "0.5")]
    [InlineData("golden_ball_money_multiplier", "NaN")]
    [InlineData("increment_buttons_funnel_first_map", "gear_1.6_-50.20000")]
    [InlineData("increment_buttons_funnel_first_map", "gear_1.6_x.20000,foo_1.2")]
    [InlineData("increment_buttons_funnel_first_map", "ball_1.1000_10.5000,gear_1.0_50.20000")]
    [InlineData("increment_buttons_funnel_second_map", "merge_-1.200_1000.250000")]
    [InlineData("inter_max_gift_amount", "10737419")]
    [InlineData("coffee_break_gift_amount_v2", "2147483647")]
    [InlineData("coffee_break_rw_button_multiplier", "101")]
    [InlineData("golden_ball_money_multiplier", "1e30")]
    [InlineData("golden_ball_money_multiplier", "100.01")]
    [InlineData("banner_size_high_phone", "-8")]
    [InlineData("banner_size_tablet", "6.01")]
    [InlineData("banner_size_low_phone", "1e30")]
    [InlineData("banner_size_high_phone", "abc")]
    public void AValueOutOfItsRangeTakesItsDefaultAndIsToldOnce(string key, string text)
    {
        Store((key, text));
        var remote = RemoteManager.Instance;
        remote.Init();
        var hostile = RangedValues(remote);
        Assert.Contains(key, Assert.Single(host.Log).Message);

        Store();
        remote.Init();
        Assert.Equal(RangedValues(remote), hostile);
    }

    /// <summary>
    /// Each row is one number, given through <paramref name="format"/> and read back through the key's reader below:
    /// its ends are kept, a step beyond either end or no number at all keeps the default and is told once.
    /// </summary>
    [Theory]
    [InlineData(RemoteManager.RATE_US_REQUEST, "{0}", 0, 86400, 1)]
    [InlineData(RemoteManager.INTERSTITIAL_TIME, "{0}", 40, 86400, 1)]
    [InlineData(RemoteManager.INTERSTITIAL_TIME_FIRST, "{0}", 40, 86400, 1)]
    [InlineData(RemoteManager.INTERSTITIAL_FILL_TIME, "{0}", 0, 10, 0.01)]
    [InlineData(RemoteManager.INTER_LOADING_BAR_EFFECT_PERCENT, "{0}", 0, 1, 0.01)]
    [InlineData(RemoteManager.OFFER_ACTIVATION_TIME, "{0}", 0, 2, 0.01)]
    [InlineData(RemoteManager.OFFER_NO_THANKS_DELAY, "{0}", 0, 10, 0.01)]
    [InlineData(RemoteManager.OFFER_FIRST_ACTIVATION_COOLDOWN, "{0}", 20, 86400, 1)]
    [InlineData(RemoteManager.OFFER_ACTIVATION_COOLDOWN, "{0}", 20, 86400, 1)]
    [InlineData(RemoteManager.NEW_OFFER_FUNNEL_COOLDOWN_FIRST, "{0}", 20, 86400, 1)]
    [InlineData(RemoteManager.NEW_OFFER_FUNNEL_COOLDOWN_LOOP, "{0}", 20, 86400, 1)]
    [InlineData(RemoteManager.OFFER_DATA_FUNNEL, "goldenball_{0}_true", 5, 600, 1)]
    [InlineData(RemoteManager.OFFER_DATA_FUNNEL, "duplicatetier_{0}_true", 0, 600, 1)]
    [InlineData(RemoteManager.BANNER_REFRESH_TIME, "{0}", 10, 86400, 1)]
    [InlineData(RemoteManager.CP_ACTIVATION_LEVEL, "{0}", 0, int.MaxValue / 60, 1)]
    [InlineData(RemoteManager.CP_DISPLAY_TIME, "{0}", 1, 3600, 1)]
    [InlineData(RemoteManager.CP_COOLDOWN, "{0}", 1, 86400, 1)]
    [InlineData(RemoteManager.CP_LONG_COOLDOWN, "{0}", 1, 86400, 1)]
    [InlineData(RemoteManager.INCREMENT_BUTTONS_FUNNEL_FIRST_MAP, "gear_1.{0}_50.20000", 1, 6, 1)]
    [InlineData(RemoteManager.INCREMENT_BUTTONS_FUNNEL_SECOND_MAP, "gear_1.{0}_1000.500000", 1, 8, 1)]
    [InlineData(RemoteManager.INCREMENT_BUTTONS_FUNNEL_FIRST_MAP, "extend_1.{0}_50.50000", 1, 15, 1)]
    [InlineData(RemoteManager.INCREMENT_BUTTONS_FUNNEL_SECOND_MAP, "extend_1.{0}_5000.25000000", 1, 15, 1)]
    [InlineData(RemoteManager.BALL_PRICE_FUNNEL_FIRST_MAP, "{0}", 0, 1278264, 1)]
    [InlineData(RemoteManager.NEXT_TOY_PRICE_FUNNEL, "0-{0}", 0, int.MaxValue / 2, 1)]
    public void ANumberIsReadWithinItsRangeAndElseKeepsItsDefault(
        string key, string format, double least, double most, double step)
    {
        var remote = RemoteManager.Instance;
        var read = Readers[format.Contains('_') ? $"{key} {format.Split('_')[0]}" : key];
        Store();
        remote.Init();
        var def = read(remote);

        foreach (var (value, kept) in new[] { (least, true), (most, true), (least - step, false), (most + step, false) })
        {
            Store((key, string.Format(CultureInfo.InvariantCulture, format, value)));
            remote.Init();
            Assert.Equal(kept ? value : def, read(remote), tolerance: 1e-6);
        }

        Store((key, string.Format(CultureInfo.InvariantCulture, format, "abc")));
        remote.Init();
        Assert.Equal(def, read(remote));
        Assert.Contains(key, Assert.Single(host.Log).Message);
    }

    [Fact]
    public void ZeroIsKeptWhereItCostsThePlayerNothing()
    {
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
        Assert.Empty(host.Log);
    }

    /// <summary>
    /// The largest gift's video multiple and the golden balls' income stay within half the int range; a strip of no
    /// height leaves the banner out and the controls on the screen.
    /// </summary>
    [Fact]
    public void TheCeilingsAndAStripOfNoneAreKept()
    {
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
        Store(("next_toy_price_funnel", "8"), ("offer_funnel_version", "-3"));
        var remote = RemoteManager.Instance;
        Assert.Equal((8, 100000, 0), (remote.GetNextToyPrice(1), remote.GetNextToyPrice(2), remote.OfferFunnelVersion));
    }

    [Fact]
    public void ParsersSkipWhatTheyDoNotUnderstand()
    {
        Assert.Equal(
            [new(OfferType.GoldenBall, 45, false)],
            KelmEnum.ConvertOfferData("goldenball_45_yes_x,GoldenBall_45_true,autotap_x,"));
        Assert.Equal([OfferType.GoldenBall], KelmEnum.ConvertOfferActivationFunnel("goldenball, autotap"));
        Assert.Equal(
            [new(OfferPanelType.rw, OfferType.MaxNotch)], KelmEnum.GetWholeOfferFunnel("x_autotap,RW_MaxNotch"));
        Assert.Equal([OfferType.AutoTap, OfferType.MaxNotch], KelmEnum.GetRelatedOfferButtonsFunnel("AUTOTAP-x-2"));

        KelmEnum.GetUpgradeButtonsFunnel("gear, BALL,foo,", out var upgrades);
        Assert.Equal([UpgradeType.Gear, UpgradeType.Ball], upgrades);

        List<IncrementButtonsFunnelContainer> maps = [];
        KelmEnum.ConvertIncrementButtonsRemoteData(maps, ("map", "ball_1.6_50,x_1.2_3.4,,Gear_1.6.9_50.20000_x"));
        Assert.Equal([new(UpgradeType.Gear, new(1, 6), new(50, 20000))], maps[0].incrementButtonsRemoteData);
    }

    // By key, and for a list by key and the kind that the row sets.
    private static readonly Dictionary<string, Func<RemoteManager, double>> Readers = new()
    {
        [RemoteManager.RATE_US_REQUEST] = remote => remote.RateUsRequest,
        [RemoteManager.INTERSTITIAL_TIME] = remote => remote.InterstitialTime,
        [RemoteManager.INTERSTITIAL_TIME_FIRST] = remote => remote.InterstitialTimeFirst,
        [RemoteManager.INTERSTITIAL_FILL_TIME] = remote => remote.InterstitialFillTime,
        [RemoteManager.INTER_LOADING_BAR_EFFECT_PERCENT] = remote => remote.InterLoadingBarEffectPercent,
        [RemoteManager.OFFER_ACTIVATION_TIME] = remote => remote.OfferPanelActivationTime,
        [RemoteManager.OFFER_NO_THANKS_DELAY] = remote => remote.OfferNoThanksDelay,
        [RemoteManager.OFFER_FIRST_ACTIVATION_COOLDOWN] = remote => remote.OfferFirstActivationCooldown,
        [RemoteManager.OFFER_ACTIVATION_COOLDOWN] = remote => remote.OfferActivationCooldown,
        [RemoteManager.NEW_OFFER_FUNNEL_COOLDOWN_FIRST] = remote => remote.NewOfferFunnelCooldownFirst,
        [RemoteManager.NEW_OFFER_FUNNEL_COOLDOWN_LOOP] = remote => remote.NewOfferFunnelCooldownLoop,
        [$"{RemoteManager.OFFER_DATA_FUNNEL} goldenball"] =
            remote => remote.GetOfferRemoteData(OfferType.GoldenBall)!.cooldown,
        [$"{RemoteManager.OFFER_DATA_FUNNEL} duplicatetier"] =
            remote => remote.GetOfferRemoteData(OfferType.DuplicateTier)!.cooldown,
        [RemoteManager.BANNER_REFRESH_TIME] = remote => remote.BannerRefreshTime,
        [RemoteManager.CP_ACTIVATION_LEVEL] = remote => remote.CrossPromoActivationLevel,
        [RemoteManager.CP_DISPLAY_TIME] = remote => remote.CrossPromoDisplayTime,
        [RemoteManager.CP_COOLDOWN] = remote => remote.CrossPromoCooldown,
        [RemoteManager.CP_LONG_COOLDOWN] = remote => remote.CrossPromoLongCooldown,
        [$"{RemoteManager.INCREMENT_BUTTONS_FUNNEL_FIRST_MAP} gear"] = remote => Top(remote, UpgradeType.Gear, 1),
        [$"{RemoteManager.INCREMENT_BUTTONS_FUNNEL_SECOND_MAP} gear"] = remote => Top(remote, UpgradeType.Gear, 2),
        [$"{RemoteManager.INCREMENT_BUTTONS_FUNNEL_FIRST_MAP} extend"] = remote => Top(remote, UpgradeType.Extend, 1),
        [$"{RemoteManager.INCREMENT_BUTTONS_FUNNEL_SECOND_MAP} extend"] =
            remote => Top(remote, UpgradeType.Extend, 2),
        [RemoteManager.BALL_PRICE_FUNNEL_FIRST_MAP] = remote => remote.BallPriceFunnel(0)![0],
        [RemoteManager.NEXT_TOY_PRICE_FUNNEL] = remote => remote.GetNextToyPrice(2),
    };

    private static double Top(RemoteManager remote, UpgradeType type, int map) =>
        remote.GetUpgradePanelButtonRemoteData(type, map)!.levelBorder.Y;

    private static string RangedValues(RemoteManager remote) => Json.Write(new
    {
        remote.CoffeeBreakMaxGiftAmount,
        remote.CoffeeBreakGiftAmount,
        remote.CoffeeBreakRWButtonMultiplier,
        remote.GoldenBallMoneyMultiplier,
        remote.BannerSizeTablet,
        remote.BannerSizeLowPhone,
        remote.BannerSizeHighPhone,
        Increments = Enum.GetValues<UpgradeType>().SelectMany(type => new[]
            { remote.GetUpgradePanelButtonRemoteData(type, 1), remote.GetUpgradePanelButtonRemoteData(type, 2) }),
    });

    internal static KelmRemoteConfig Store(params (string Key, string Value)[] values)
    {
        KelmRemoteConfig.Instance.Initialize(new RemoteParameters
        {
            remoteParams = [.. values.Select(entry => new RemoteKey { key = entry.Key, value = entry.Value })],
        });
        return KelmRemoteConfig.Instance;
    }
}
