/*
 * Plays through the shop as a player does: how its button arrives, what opening it stops, what a
 * watched video pays, and how tabs and the ticket list behave. Most tests begin with OpenShop,
 * which starts a run past the tutorial, waits for the videos and opens the shop. Taps go through
 * GameRun, while some tests call ActionManager directly to set off an event that would take long
 * to reach by play. Results are read from buttons, texts, money, the clock and the analytics
 * events.
 */
using GameProject;
using Kelmora;
using Zumbralo.Playtest;

namespace Zumbralo.Scenarios.Shop;

public class ShopTests
{
    /// <summary>
    /// Seconds to wait after a tap, so that the next look meets a screen at rest.
    /// </summary>
    private const double Settle = 0.3;
    private const double SecondsUntilVideosLoad = 5;

    [Fact]
    public void TheButtonPopsInASecondAfterTheThirdTutorialStep()
    {
        using var game = new GameRun();
        game.Tap("PlayButton");
        game.WaitFor("TutorialFocusButton");
        Assert.DoesNotContain("ShopButton", game.Buttons);
        game.Tap("TutorialFocusButton", Settle);
        game.Tap("BallButton", thenWait: 1.5);
        Assert.Equal(2, PrefManager.CurrentTutorialStep);
        // The button must not be in the scene at all yet, which is more than not being tappable.
        Assert.Null(Scene.Find<ShopButton>());

        game.Tap("TutorialFocusButton");
        game.WaitUntil(() => PrefManager.CurrentTutorialStep == 3);
        // At 0.9 seconds after the third step the button is still missing and at 1.4 it can be
        // tapped, which sets the delay of one second between the two.
        game.Wait(0.9);
        Assert.DoesNotContain("ShopButton", game.Buttons);
        game.Wait(0.5);
        game.Tap("ShopButton", Settle);
        Assert.Contains("FreeMoneyButton", game.Buttons);
    }

    [Fact]
    public void TheOpenShopHoldsTheGameAndTheAdCountdown()
    {
        using var game = OpenShop();
        var counted = 0;
        // Counts the ticks of the ad countdown. None may come in 5 seconds of open shop; in the 3
        // seconds after closing there are 3, or 4 when a tick falls on the edge.
        ActionManager.OnInterstitialListenerTimeChanged += _ => counted++;
        game.Wait(5);
        Assert.Equal((0f, 0), (Clock.TimeScale, counted));
        Assert.DoesNotContain("BallButton", game.Buttons);

        game.Tap("ShopExitButton", thenWait: 3);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.InRange(counted, 3, 4);
    }

    [Fact]
    public void OnlyAVideoWatchedToItsRewardPaysTheGiftShown()
    {
        using var game = OpenShop();
        var money = game.Money;
        Assert.Contains("1K", game.Texts);

        // Closed after 2 seconds the video pays nothing; the second one, left on for 6, pays. The
        // second tap goes to the card and not the button, so both are shown to start a video.
        game.Tap("FreeMoneyButton", thenWait: 2);
        game.Tap("AdCloseButton", Settle);
        Assert.Contains("Ad is not completed!", game.Texts);
        Assert.Equal(money, game.Money);

        game.Wait(3);
        game.Tap("FreeMoneyCard", thenWait: 6);
        game.Tap("AdCloseButton", Settle);
        Assert.Contains("+1000 CLAIMED", game.Texts);
        Assert.Contains("$" + CalcUtils.FormatNumber(money + 1000), game.Texts);
        // The time scale is still 0 because the shop stays open behind the video and must go on
        // holding the game after it.
        Assert.Equal((money + 1000, 0f), (game.Money, Clock.TimeScale));
        Assert.Single(game.Events("analytics"), entry => entry.Name == "m1_rw_shop_free_money_rw");
    }

    [Fact]
    public void TheGiftFollowsTheExtendPriceInTensAndNeverFalls()
    {
        using var game = OpenShop();
        // Traced in order: 3 gives the least gift, 1,000. 12,345 gives 12,340 and 12,355 gives
        // 12,360, since a half goes to the even ten. 5,000 leaves 12,360 standing because the gift
        // does not fall, and the largest int stops at 15,000. The order matters, as each step
        // starts from the gift before it.
        var gift = Scene.Find<ShopMoneyButtonArea>()!.moneyTextGUI;
        (int Price, int Gift)[] steps =
            [(3, 1000), (12345, 12340), (12355, 12360), (5000, 12360), (int.MaxValue, 15000)];
        foreach (var (price, expected) in steps)
        {
            ActionManager.GetLastExtendPrice = () => price;
            // The gift is worked out again when an upgrade completes, so the new price has to be
            // in place before this call.
            ActionManager.OnUpgradeProcessCompleted!(UpgradeType.Extend, 1);
            Assert.Equal(CalcUtils.FormatNumber(expected), gift.Text);
        }
    }

    [Fact]
    public void EachTabShowsItsOwnAreasAndAVisitBeginsOnTheInitialOne()
    {
        using var game = OpenShop();
        game.Tap("TeamTab", Settle);
        Assert.Contains("TIER 8", game.Texts);
        Assert.DoesNotContain("FreeMoneyButton", game.Buttons);

        game.Tap("ShopExitButton", Settle);
        game.Tap("ShopButton", Settle);
        Assert.DoesNotContain("TIER 8", game.Texts);
        Assert.Contains("FreeMoneyButton", game.Buttons);

        game.Tap("ShopExitButton", Settle);
        // Opens the closed shop straight on the ticket tab, which the events below record as
        // direct_access_ticket in front of the last active.
        ActionManager.ActivateShopTab!(ShopTabButtonTypes.Ticket);
        game.Wait(0.3);
        Assert.Contains("OfferList", game.Buttons);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.Equal(
            "active team_tab deactive active deactive direct_access_ticket active".Split(),
            game.Events("analytics").Select(entry => entry.Name).Where(name => name.StartsWith("m1_shop_"))
                .Select(name => name.Replace("m1_shop_", "").Replace("_event", "")));
    }

    [Fact]
    public void WithoutAVideoThePlayerIsToldAndGetsNothing()
    {
        using var game = OpenShop(hasVideos: false);
        var money = game.Money;
        game.Tap("FreeMoneyButton", Settle);
        Assert.Contains("Ad is not ready!", game.Texts);
        Assert.Equal(money, game.Money);
    }

    [Fact]
    public void TheListHintsOnceThatItScrollsStopsAtItsLimitAndRewinds()
    {
        using var game = OpenShop();
        // The bar stands at 1 when the list is at its start. A value of at most 0.3 after 1.4
        // seconds shows that the hint has moved the list itself, with the hand on view.
        game.Tap("TicketTab", thenWait: 1.4);
        Assert.NotNull(Scene.Find<ShopHand>());
        Assert.InRange(Scene.Find<Scrollbar>()!.Value, 0f, 0.3f);
        game.Wait(2);
        Assert.Null(Scene.Find<ShopHand>());

        // The hint must be remembered beyond the run, so the second visit to the tab has no hand.
        game.QuitAndReturn();
        game.Tap("PlayButton", thenWait: 1);
        game.Tap("ShopButton", Settle);
        game.Tap("TicketTab", Settle);
        Assert.Null(Scene.Find<ShopHand>());
        var bar = Scene.Find<Scrollbar>()!;
        // The drag is longer than the list may move, so the bar must come to rest exactly on its
        // limit.
        game.Host.Drag(Player.Pixel(240, 860), Player.Pixel(240, 400), 0.3);
        Assert.Equal(Scene.Find<ScrollLimit>()!.scrollMinThreshold, bar.Value);

        game.Tap("MoneyTab", Settle);
        game.Tap("TicketTab", Settle);
        Assert.Equal(1f, bar.Value);
    }

    private static GameRun OpenShop(bool hasVideos = true)
    {
        // A stored tutorial step of 4 and the completed flag make the shop button available from
        // the start. With hasVideos false the wait is the same, but no video is there afterwards.
        var game = new GameRun(new GameSetup
        {
            Settings = { ["Money"] = 500, ["current_tutorial_step"] = 4, ["is_tutorial_complete"] = 1 },
            Ads = { ["fill"] = hasVideos },
        });
        game.Tap("PlayButton", thenWait: SecondsUntilVideosLoad);
        game.Tap("ShopButton", Settle);
        return game;
    }
}
