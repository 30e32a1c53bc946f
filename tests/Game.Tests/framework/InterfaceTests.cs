/*
 * Checks three pieces of interface that animate over time: a toast, a panel and flying coins. Each
 * test spawns the component with hidden or empty scene objects, starts it through the hub or
 * directly, and lets the host wait so that positions, scales and callbacks can be read partway.
 * The constructor stops game time, so an animation that followed the game clock would stand still
 * and fail.
 */
using Kelmora;
using Zumbralo.Services;

namespace Zumbralo.Game.Tests.Framework;

/// <summary>All of these run over a paused game, as they have to in play.</summary>
public sealed class InterfaceTests : FrameworkTest
{
    public InterfaceTests() => Clock.TimeScale = 0f;

    [Fact]
    public void ANewToastReplacesTheOldOneAndGetsItsFullTime()
    {
        var label = new Label("", new TextStyle(40f, Color.White));
        var toast = new SceneObject("Toast", Place.At(0f, 10f, 100f, 50f)) { label }.Hidden().Spawn();
        Spawn(new ToastMessage { toastMessageGO = toast, toastMessageText = label });

        ActionManager.ShowToastMessage!("first");
        Host.Wait(0.7);
        ActionManager.ShowToastMessage("second");
        Assert.Equal(10f, toast.RectTransform.AnchoredPosition.Y);

        // The second toast is 0.9 seconds old here and the first would be 1.6, so a timer left
        // over from the first would have hidden the label already.
        Host.Wait(0.9);
        Assert.Equal((true, "second", 210f), (toast.IsActive, label.Text, toast.RectTransform.AnchoredPosition.Y));
        Host.Wait(0.2);
        Assert.False(toast.IsActive);
    }

    [Fact]
    public void APanelClosedMidwayStillOpensToItsFullSize()
    {
        var card = new SceneObject("Card").Scaled(2f).Hidden().Spawn();
        var panel = Spawn(new UIPanelBase { panelGO = card });
        var calls = new List<string>();

        panel.ActivatePanel(true, () => calls.Add("interrupted"));
        Host.Wait(0.1);
        panel.ActivatePanel(false, () => calls.Add("closed"));
        panel.ActivatePanel(true, () => calls.Add("opened"));
        // Closing reports at once, before a frame runs, and the interrupted opening's callback is
        // dropped for good.
        Assert.Equal(["closed"], calls);

        Host.Wait(0.35);
        Assert.Equal(["closed", "opened"], calls);
        // The target is the card's own scale of 2, not the partial scale it had reached when it
        // was closed after 0.1 seconds.
        Assert.Equal(2f, card.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void AGiftIsPaidOnceWhenItsFirstCoinLands()
    {
        var counter = new SceneObject("Counter", new Vector2(0f, 8f)).Spawn().Transform;
        Spawn(new StatusBarFieldsController { statusBarFields = [new() { fieldTR = counter }] });
        var coins = Spawn(new MoneyParticle
        {
            currencyParticles = [new() { particlePrototype = new("Coin", () => new SceneObject("Coin")) }],
        });
        var (moneyAtPulses, moneyAtCompletion) = (new List<int>(), -1);
        Haptics.Played += _ => moneyAtPulses.Add(PrefManager.GetMoney);

        // No particle is set up for diamonds, so this call neither completes nor pays: the fresh
        // balance of 100 stays.
        coins.StartCurrencyFly(CurrencyType.Diamond, 7, default, 1f, false, () => Assert.Fail("It has no coin."));
        coins.StartCurrencyFly(
            CurrencyType.Gold, 500, default, 1f, false, () => moneyAtCompletion = PrefManager.GetMoney);
        Host.Wait(2);

        // The start value of -1 tells "never called" from 0. Reading 0 means that the callback ran
        // before the 500 was added and was not repeated afterwards.
        Assert.Equal(0, moneyAtCompletion);
        // The first pulse also precedes the payment; the four later ones see the same 500, so
        // further coins add nothing.
        Assert.Equal([0, 500, 500, 500, 500], moneyAtPulses);
        Assert.Equal((500, 100), (PrefManager.GetMoney, PrefManager.GetDiamond));
        Assert.Empty(Scene.Roots.Single(root => root.Name == "MoneyParent").Transform.Children);
    }
}
