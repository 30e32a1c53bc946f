using Kelmora;
using Zumbralo.Playtest;

namespace Zumbralo.Scenarios.Offers;

/// <summary>A player past the tutorial, whom neither ad breaks nor the review request interrupt.</summary>
public abstract class OfferScenario : IDisposable
{
    /// <summary>From a free proposal to its grant: the pop-in, the moment to read it, and the flight.</summary>
    protected const double FreeOfferSeconds = 3.1;

    /// <summary>The shortest wait for an offer that the remote values allow.</summary>
    protected const int SoonestOffer = 20;

    protected const string FirstWait = "new_offer_funnel_cooldown_first";
    protected const string LaterWait = "new_offer_funnel_cooldown_loop";
    protected const string OfferData = "offer_data_funnel_v3";

    protected GameSetup Setup { get; set; } = new GameSetup
    {
        Settings = { [PrefManager.RATE_US_REQUEST_PREF] = 1 },
        Remote = { [RemoteManager.INTERSTITIAL_ACTIVE] = false },
    }.PastTutorial(money: 1_000_000);

    protected GameRun Game { get; private set; } = null!;

    protected static List<OfferType> Running => ActionManager.ActiveOffers!();

    protected static OfferPanelController Panel => Scene.FindAll<OfferPanelController>().Single();

    /// <summary>The kind on the panel; <see cref="OfferType.None"/> while that is closed.</summary>
    protected static OfferType Proposed => Panel.panelGO.IsActive ? ActionManager.CurrentOffer!() : OfferType.None;

    protected static IEnumerable<OfferType> UnlockedButtons =>
        Enum.GetValues<OfferType>().Where(kind => Player.Buttons.Contains($"{kind}Button"));

    protected static IEnumerable<string> PanelButtons => Player.Buttons.Where(name => name.StartsWith("Offer"));

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The seconds on a side button; null while it shows none.</summary>
    protected static string? Countdown(OfferType kind) =>
        Scene.FindAll<OfferRWButton>().Single(button => button.offerButtonType == kind)
            .SceneObject.GetInChildren<CooldownTimer>().timerText is { IsRunning: true } label ? label.Text : null;

    protected void Unlock(params OfferType[] kinds)
    {
        foreach (var kind in kinds)
            Setup.Settings[$"offer_activated_{(int)kind}"] = 1;
    }

    protected void Start(params (string Key, object Value)[] remote)
    {
        foreach (var (key, value) in remote)
            Setup.Remote[key] = value;
        Game = new GameRun(Setup);
        Game.Tap("PlayButton");
    }

    protected void QuitAndReturn()
    {
        Game.QuitAndReturn();
        Game.Tap("PlayButton");
    }

    protected void TapForVideo(string button, bool watchesToTheEnd = true)
    {
        Game.Tap(button, thenWait: watchesToTheEnd ? 5.5 : 1);
        Game.Tap("AdCloseButton", thenWait: 0.1);
    }

    protected void AssertProposed(OfferType kind, double after)
    {
        var card = Panel.panelGO;
        Assert.Equal(after, Game.WaitUntil(() => card.IsActive, after + 5), tolerance: 0.5);
        Assert.Equal((kind, 0f), (Proposed, Clock.TimeScale));
    }

    protected IEnumerable<string> EventsOf(string offerName) =>
        Game.Events("analytics").Select(entry => entry.Name).Where(name => name.Contains(offerName));
}
