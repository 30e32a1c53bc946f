/*
 * Waits out a cooldown, takes the next kind from the remote funnel and raises ActivateOfferPanel
 * for it. Once the game starts, OnGameStart subscribes to the offer events, sorts the funnel and
 * schedules ActivateOfferIE. After that the base class's offer events call RestartWait, which sets
 * the usual cooldown and schedules anew. The two flags, set by game events, are read when a
 * cooldown has run out.
 */
using KelmoraExtension;

namespace Kelmora;

/// <summary>
/// A plain cooldown over a list of offers. After a proposal, answered or not, it rests until an offer ends or is
/// declined. It shares its object with the <see cref="OfferPanelController"/>.
/// </summary>
public sealed class OfferActivator : OfferScheduler
{
    private OfferPanelController offerPanelController = null!;
    private float offerActivationCooldown;
    private List<OfferType> offerActivationFunnel = [];
    private GameManager gameManager = null!;
    /// <summary>
    /// While false, a finished cooldown uses up its turn and starts again at the same length.
    /// </summary>
    private bool canActivateOffer = true;
    private bool waitForOffer;

    protected override int Version => 0;

    protected override void OnCreated()
    {
        offerPanelController = SceneObject.Get<OfferPanelController>();
        base.OnCreated();
        // The base call sets remoteManager and IsEnabled, so it must come first; a scheduler that
        // was not picked leaves here without subscribing.
        if (!IsEnabled)
            return;

        ActionManager.OnInterstitialCoffeeBreakStatusChanged += OnInterstitialCoffeeBreakStatusChanged;
        ActionManager.ChangeOfferActivatorStatus += OnChangeOfferActivatorStatus;
        offerActivationFunnel = remoteManager.OfferActivationFunnel;

        gameManager = GameManager.Instance;
        gameManager.GameStart += OnGameStart;
        gameManager.GameFail += OnGameFail;
    }

    protected override void RestartWait()
    {
        offerActivationCooldown = remoteManager.OfferActivationCooldown;
        StartActivateOfferRoutine();
    }

    private void OnGameStart()
    {
        ListenToOffers();
        offerActivationCooldown = offerPanelController.IsFirstActivation()
            ? remoteManager.OfferFirstActivationCooldown
            : remoteManager.OfferActivationCooldown;

        // Kinds that the player has not met yet go first.
        offerActivationFunnel.SortDescending(kind => ActionManager.IsFirstOfferActivation!(kind));
        StartActivateOfferRoutine();
    }

    private void OnGameFail() => canActivateOffer = false;

    private void OnChangeOfferActivatorStatus(bool waitForOffer) => this.waitForOffer = waitForOffer;

    private void OnInterstitialCoffeeBreakStatusChanged(bool isCoffeeActive) => canActivateOffer = !isCoffeeActive;

    private void StartActivateOfferRoutine() => Schedule(ActivateOfferIE());

    private IEnumerator<Wait> ActivateOfferIE()
    {
        yield return Wait.Seconds(offerActivationCooldown);
        while (SystemDialog.IsShowing)
            yield return Wait.Frame;
        // TakeNext divides by the funnel's count, so an empty funnel has to end here.
        if (offerActivationFunnel.Count == 0)
            yield break;

        // The turn is spent before the checks: with three kinds, index 4 gives 4 % 3 = 1, and a
        // kind held back has to wait for a later turn.
        var entry = TakeNext(offerActivationFunnel);
        if (!canActivateOffer)
            StartActivateOfferRoutine();
        else if (!waitForOffer && !IsOfferRunning(entry))
            ActionManager.ActivateOfferPanel?.Invoke(entry, null);
    }
}
