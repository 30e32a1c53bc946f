using KelmoraExtension;

namespace Kelmora;

/// <summary>
/// Counts seconds of game time over the mixed funnel. The count can be held, and a kind whose side button is unlocked
/// leaves the funnel when its turn comes.
/// </summary>
public sealed class CompleteOfferFunnelActivator : OfferScheduler
{
    private const int NoWait = -1;

    private readonly int counterPerSec = 1;
    private List<NewOfferFunnel> newOfferFunnel = [];
    private int currentCounter;
    private int offerActivationCooldown;
    private int waitRequestCount;

    protected override int Version => 1;

    /// <summary>Proposes an offer now, out of turn.</summary>
    public void DebugButton(OfferPanelType panelType, OfferType offer) => ActivatePanel(new(panelType, offer));

    protected override void OnStart()
    {
        if (remoteManager.OfferFunnelVersion != Version)
            return;

        GameManager.Instance.GameStart += OnGameStarted;
        newOfferFunnel = remoteManager.NewOfferFunnel;
    }

    protected override void OnOfferActivated(OfferType obj, bool isClickedFromPanel)
    {
        base.OnOfferActivated(obj, isClickedFromPanel);
        if (isClickedFromPanel || !remoteManager.ControlClickFromPanel)
            RestartWait();
    }

    protected override void RestartWait() => StartActivateOfferRoutine(customWaitTime: false);

    private void OnGameStarted()
    {
        ListenToOffers();
        ActionManager.ChangeOfferActivatorStatus += WaitRequestValueBoolean;
        ActionManager.OnInterstitialCoffeeBreakStatusChanged += WaitRequestValueBoolean;
        RestartWait();
    }

    private void WaitRequestValueBoolean(bool stopReq) => waitRequestCount += stopReq ? 1 : -1;

    /// <summary>Asking uses up the long wait, which comes once in the life of an installation.</summary>
    private int GetActivationTime()
    {
        if (PrefManager.IsOfferAlreadyActivated)
            return remoteManager.NewOfferFunnelCooldownLoop;

        PrefManager.IsOfferAlreadyActivated = true;
        return remoteManager.NewOfferFunnelCooldownFirst;
    }

    private void StartActivateOfferRoutine(bool customWaitTime)
    {
        if (!customWaitTime)
            offerActivationCooldown = GetActivationTime();
        Schedule(OfferActivatorIE());
    }

    private IEnumerator<Wait> OfferActivatorIE()
    {
        while (newOfferFunnel.Count > 0)
        {
            for (currentCounter = 0; currentCounter < offerActivationCooldown; currentCounter++)
            {
                yield return Wait.Seconds(counterPerSec);
                // A dialog of the system may have opened before the count began, so it is asked, not counted.
                while (waitRequestCount > 0 || SystemDialog.IsShowing)
                    yield return Wait.Frame;
            }

            var entry = TakeNext(newOfferFunnel);
            if (!IsOfferRunning(entry.offerType))
            {
                ActivatePanel(entry);
                yield break;
            }

            // With no wait and nothing to propose, this loop would never give the frame back.
            var isEveryKindRunning = newOfferFunnel.TrueForAll(offer => IsOfferRunning(offer.offerType));
            offerActivationCooldown = Math.Max(GetActivationTime(), isEveryKindRunning ? 1 : 0);
        }
    }

    private void ActivatePanel(NewOfferFunnel offer)
    {
        if (offer.panelType == OfferPanelType.rw)
            ActionManager.ActivateOfferPanel?.Invoke(offer.offerType, () => OnOfferTypeSkipped(offer.offerType));
    }

    private void OnOfferTypeSkipped(OfferType skippedOffer)
    {
        newOfferFunnel.Remove(offer => offer.offerType == skippedOffer);
        offerActivationCooldown = NoWait;
        StartActivateOfferRoutine(customWaitTime: true);
    }
}
