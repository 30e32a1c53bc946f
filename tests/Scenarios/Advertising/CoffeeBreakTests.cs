/*
 * Follows the coffee break, the pause that announces an interstitial and pays a gift of coins,
 * from its countdown to the landing of the coins. The constructor sets a round gift and a short
 * first countdown, and a test overrides them through Play or Setup before the game starts. Play
 * then attaches handlers that fill three lists with the gifts, the break's changes of status and
 * the countdowns begun. Tests wait for the pause with SecondsToBreak, watch or spoil the ad, and
 * compare those lists with what should have happened.
 */
using Kelmora;
using Zumbralo.Services.Ads;

namespace Zumbralo.Scenarios.Advertising;

public sealed class CoffeeBreakTests : AdScenario
{
    private const string GiftPerLevel = "coffee_break_gift_amount_v2";
    private const string VideoButtonSwitch = "coffee_break_rw_button_status";

    /// <summary>For the three levels of a new toy: far more than its ball earns, to tell the two apart.</summary>
    private const int Gift = 3000;

    /// <summary>
    /// Holds only single rises in money of at least Gift, so that what the ball earns stays out.
    /// </summary>
    private readonly List<int> giftsPaid = [];
    private readonly List<bool> breakStatus = [];
    /// <summary>
    /// The length in seconds of each countdown as it begins, which shows the value the game settled
    /// on rather than the one it was sent.
    /// </summary>
    private readonly List<int> countdowns = [];

    public CoffeeBreakTests()
    {
        // A new toy has three upgrade levels that count, so a third for each level adds up to
        // Gift.
        Setup.Remote[GiftPerLevel] = Gift / 3;
        Setup.Remote[FirstCountdown] = SoonestBreak;
    }

    [Fact]
    public void TheFirstBreakComesAfter90SecondsAndLaterOnesAfter75()
    {
        // Without the constructor's short value the game falls back on its own first countdown.
        Setup.Remote.Remove(FirstCountdown);
        Play();
        Assert.InRange(SecondsToBreak(), 89.9, 90.5);
        Game.Wait(1);
        Assert.Contains($"+{Gift} Coin!", Game.Texts);

        WatchInterstitial();
        Assert.Empty(giftsPaid);
        var flight = Game.WaitUntil(() => giftsPaid.Count > 0);
        // The next countdown already runs while the coins fly, so the flight has to be added to
        // the rest of the wait to reach 75.
        Assert.InRange(flight + SecondsToBreak(), 74.9, 75.5);
        Assert.Equal([Gift], giftsPaid);
        Assert.Equal(1, CountEvents("m1_inter_callback"));

        // A new run starts with the later countdown of 75 s, not again with the 90 s of the very
        // first break.
        Game.QuitAndReturn();
        Game.Tap("PlayButton");
        Assert.InRange(SecondsToBreak(), 74.9, 75.5);
    }

    /// <summary>
    /// The first map counts 3 + 5 + 2 = 10 levels, its Merge left out, and the new map 3. At 5 a
    /// level that pays 50 or 15 for the shown map alone. Together, 13 levels at 3 make 39, which is
    /// paid as 35, a multiple of 5. At 0 a level the gift is still 10, and at 5000 the 65,000 is
    /// held to 10,000.
    /// </summary>
    [Theory]
    [InlineData(3, true, 0, 35)]
    [InlineData(0, true, 0, 10)]
    [InlineData(5000, true, 0, 10_000)]
    [InlineData(5, false, 0, 50)]
    [InlineData(5, false, 1, 15)]
    public void TheGiftGrowsWithTheUpgrades(int perLevel, bool cumulative, int shownMap, int gift)
    {
        Setup = Setup with { Maps = [new SavedMap(Gear: 3, Ball: 5, Merge: 9, Extend: 2), new SavedMap()] };
        Setup.Settings["current_map_index"] = shownMap;
        Play((GiftPerLevel, perLevel), ("cumulative_inter_gift", cumulative));
        Game.WaitUntil(() => Game.Texts.Contains($"+{gift} Coin!"));
    }

    [Fact]
    public void InTheLockedViewTheGiftCountsTheLastToyAndUnlocksNone()
    {
        Setup = Setup with { Maps = [new SavedMap(Extend: 3)] };
        Play(("cumulative_inter_gift", false));
        Game.WaitFor("RightButton");
        Game.Tap("RightButton");
        // Five levels of the first toy, 1 + 1 + 3, at 1000 each. The locked map adds nothing
        // although it is the one in view.
        Game.WaitUntil(() => Game.Texts.Contains("+5000 Coin!"));
        Assert.Equal((1, 1), (PrefManager.CURRENT_MAP_INDEX, ActionManager.GameData!().ActivatedMapCount()));
    }

    /// <param name="value">A cap of 0 leaves a gift of nothing.</param>
    [Theory]
    [InlineData("coffee_break_panel_status", false)]
    [InlineData("coffee_break_gift_status", false)]
    [InlineData("inter_max_gift_amount", 0)]
    public void ABreakWithoutItsPanelOrGiftPaysNothing(string key, object value)
    {
        Play((key, value));
        SecondsToBreak();
        Game.Wait(1);
        Assert.Equal(key != "coffee_break_panel_status", Game.Texts.Contains("COFFEE BREAK"));
        Assert.DoesNotContain(Game.Texts, text => text.EndsWith("Coin!"));
        WatchInterstitial();
        Game.Wait(0.1);
        // A gift of nothing must not fly as coins with a zero on them either.
        Assert.DoesNotContain("$0", Game.Texts);
        AssertEnded();
        Assert.Equal(1, CountEvents("m1_inter_callback"));
    }

    [Fact]
    public void AnInterstitialThatIsGoneAtTheClaimEndsTheBreakWithItsGift()
    {
        Play();
        SecondsToBreak();
        Game.Wait(2.5);
        // Reports the loaded ad as lost while the panel is already open, so that there is nothing
        // to show when the gift is claimed.
        Network(AdFormat.Interstitial).LoadFailed!("house-interstitial", new AdError("Expired"));
        AssertEnded(Gift);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInterstitialThatFailsToDisplayEndsTheBreak(bool withPanel)
    {
        // The network's retries fail at 39 s and 47 s, so nothing corrects its false report before the claim.
        Setup.Ads["fill"] = false;
        Play((FirstCountdown, SoonestBreak + 6), ("coffee_break_panel_status", withPanel));
        Game.Wait(SoonestBreak + 5);
        // The game now believes in an ad that the network, being without fill, does not have. It
        // comes one second before the break is due, and the display then fails.
        Network(AdFormat.Interstitial).Loaded!("house-interstitial");
        Game.WaitUntil(() => breakStatus.Count > 0);
        AssertEnded(withPanel ? [Gift] : []);
    }

    // Breaks back to back would pause play most of the time; one set sooner is as soon as it may be.
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(-5)]
    public void ACountdownTooShortReadsAsTheShortest(int seconds)
    {
        Play((FirstCountdown, seconds), (LaterCountdown, seconds));
        Assert.InRange(SecondsToBreak(), SoonestBreak - 0.1, SoonestBreak + 0.5);
        WatchInterstitial();
        Game.WaitUntil(() => countdowns.Count > 0);
        // The countdown that began is compared exactly, so a value that is too short has to be
        // replaced by the shortest and not merely delayed.
        Assert.Equal([SoonestBreak], countdowns);
    }

    [Fact]
    public void TheShortestCountdownStillEndsEachBreakBeforeTheNext()
    {
        Play((LaterCountdown, SoonestBreak));
        WatchInterstitial();
        WatchInterstitial();
        Game.WaitUntil(() => giftsPaid.Count == 2);
        // The range needs four entries, so the second break must have ended by the time its gift
        // has landed.
        Assert.Equal([true, false, true, false], breakStatus[..4]);
    }

    [Fact]
    public void WithInterstitialsOffThereIsNoBreak()
    {
        Play(("interstitial_active", false));
        Game.Wait(2 * AdsLoaded);
        Assert.Empty(breakStatus);
    }

    [Fact]
    public void TheCountdownStandsStillInTheShopAndUnderAVideoAndSurvivesARestart()
    {
        Setup = Setup with { Maps = [new SavedMap(Gear: 4)] };
        Play((FirstCountdown, SoonestBreak));
        // Leaves about 6.5 s on the countdown. The 20 s in the shop and the video must take
        // nothing from it, and the 1.5 s after the shop do, so that a few seconds are left after
        // the restart.
        Game.Wait(SoonestBreak - 6.5);
        Game.Tap("ShopButton", thenWait: 20);
        Game.Tap("ShopExitButton", thenWait: 1.5);
        // At Gear level 4 the next upgrade costs more than the purse holds, which is why the
        // button offers a video.
        WatchVideo("GearButton", toTheEnd: false);
        Assert.Empty(breakStatus);
        Restart();
        Assert.InRange(SecondsToBreak(), 1, 4);
    }

    [Theory]
    [InlineData(true, 2 * Gift, "Rewarded")]
    [InlineData(false, Gift, "Rewarded Interstitial")]
    public void AWholeVideoReplacesTheInterstitialAndDoublesTheGift(bool toTheEnd, int gift, string ads)
    {
        Setup.Settings["coffee_break_panel_tuto"] = 1;
        Play((VideoButtonSwitch, true), (LaterCountdown, SoonestBreak));
        SecondsToBreak();
        Game.Wait(1);
        Assert.Contains($"GET +{2 * Gift}", Game.Texts);
        WatchVideo("CoffeeBreakVideoButton", toTheEnd);
        if (!toTheEnd)
            WatchInterstitial();
        Game.Wait(5);
        Assert.False(IsPaused);
        // The formats are joined by a space, so "Rewarded Interstitial" stands for two ads: the
        // video broken off and the interstitial that followed it.
        Assert.Equal(ads, FullScreenAds());
        Assert.Equal(toTheEnd ? 1 : 0, CountEvents("m1_coffee_break_rw_process_completed"));

        WatchInterstitial();
        Game.Wait(2);
        Assert.Equal([gift, Gift], giftsPaid);
    }

    /// <param name="perLevel">The gift for each upgrade level, which the cap then holds back.</param>
    /// <param name="gift">What is shown and paid, with the video's multiple where the key is its factor.</param>
    [Theory]
    [InlineData("inter_max_gift_amount", -100_000, Gift / 3, Gift)]
    [InlineData("inter_max_gift_amount", int.MaxValue, 10_737_418, 10_000)]
    [InlineData("coffee_break_rw_button_multiplier", -2, Gift / 3, 2 * Gift)]
    [InlineData("coffee_break_rw_button_multiplier", 7_000_000, Gift / 3, 2 * Gift)]
    public void AHostileCapOrFactorPaysWhatItShows(string key, int value, int perLevel, int gift)
    {
        Setup.Settings["coffee_break_panel_tuto"] = 1;
        var withVideo = key != "inter_max_gift_amount";
        Play((key, value), (GiftPerLevel, perLevel), (VideoButtonSwitch, withVideo));
        SecondsToBreak();
        Game.Wait(1);
        Assert.Contains(withVideo ? $"GET +{gift}" : $"+{gift} Coin!", Game.Texts);
        var money = Game.Money;
        if (withVideo)
            WatchVideo("CoffeeBreakVideoButton");
        else
            WatchInterstitial();
        Game.Wait(5);

        Assert.Equal([gift], giftsPaid);
        // The ball goes on earning meanwhile, so the purse may gain more than the gift, but less
        // than a second one.
        Assert.InRange(Game.Money, money + gift, money + gift + Gift);
        // The refused value is logged once, not each time it is read.
        Assert.Single(Game.Host.Log, entry => entry.Message.Contains(key));
    }

    [Theory]
    [InlineData("CoffeeTutorialContinueButton", Gift)]
    [InlineData("CoffeeTutorialVideoButton", 2 * Gift)]
    public void TheExplanationWaitsForThePlayerAndIsShownOnce(string choice, int gift)
    {
        Play((VideoButtonSwitch, true), (LaterCountdown, SoonestBreak));
        Game.Wait(SoonestBreak + 5);
        Game.Tap("CoffeeTutorialNextButton", thenWait: 10);
        // The explanation has been open for 10 s and more, yet no ad starts until the player
        // chooses.
        Assert.Empty(FullScreenAds());
        Game.Tap(choice);
        WatchInterstitial();
        WatchInterstitial();
        Game.Wait(2);
        Assert.Equal([gift, Gift], giftsPaid);
        // Both choices lead to the same two interstitials. The video button of the explanation
        // doubles the first gift without a rewarded video.
        Assert.Equal(("Interstitial Interstitial", false), (FullScreenAds(), IsPaused));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGiftWhoseCoinsStillFlySurvivesAQuitOrARestart(bool quits)
    {
        Play();
        WatchInterstitial();
        Game.Wait(0.2);
        Assert.Empty(giftsPaid);

        if (quits)
            Game.QuitAndReturn();
        else
            GameManager.Instance.RestartLevel();
        Game.Wait(2);
        // Whole-number division gives 1 from 3000 to 5999, so the gift was neither lost nor paid
        // twice.
        Assert.Equal(1, Game.Money / Gift);
    }

    /// <summary>
    /// The handlers are attached once the base has started the game, so the lists begin with play
    /// and the purse is compared with what it held then.
    /// </summary>
    protected override void Play(params (string Key, object Value)[] remote)
    {
        base.Play(remote);
        var money = Game.Money;
        ActionManager.OnInterstitialCoffeeBreakStatusChanged += breakStatus.Add;
        ActionManager.OnInterstitialListenerStarted += countdowns.Add;
        ActionManager.OnMoneyChanged += () =>
        {
            if (Game.Money - money >= Gift)
                giftsPaid.Add(Game.Money - money);
            // Has to follow each change, also the small ones. Otherwise the ball's earnings would
            // add up until they passed for a gift.
            money = Game.Money;
        };
    }

    /// <summary>
    /// Returns the seconds waited, which some tests ignore and use only to reach the break. Any
    /// pause ends the wait, so nothing else may pause the game meanwhile.
    /// </summary>
    private double SecondsToBreak() => Game.WaitUntil(() => IsPaused, within: 100);

    private string FullScreenAds() => string.Join(' ', Impressions().Where(format => format != "Banner"));

    /// <summary>
    /// Fits only a test with a single break and the later countdown left at its usual 75 s. Without
    /// arguments it asserts that no gift was paid.
    /// </summary>
    private void AssertEnded(params int[] gifts)
    {
        Game.Wait(6);
        Assert.False(IsPaused);
        Assert.DoesNotContain("COFFEE BREAK", Game.Texts);
        Assert.Equal([true, false], breakStatus);
        Assert.Equal([75], countdowns);
        Assert.Equal(gifts, giftsPaid);
    }
}
