namespace Kelmora;

/// <summary>
/// Decides when the next offer is proposed, and keeps the list of those that run. Every kind of scheduler stands in
/// the game scene; all but the one that the remote configuration picks switch themselves off.
/// </summary>
public abstract class OfferScheduler : Component
{
    private readonly List<OfferType> activeOffers = [];
    private int activeOfferCount;
    private int activationIndex;
    private Routine? offerActivatorRoutine;

    protected RemoteManager remoteManager = null!;

    /// <summary>The remote funnel version that picks this scheduler.</summary>
    protected abstract int Version { get; }

    protected override void OnCreated()
    {
        remoteManager = RemoteManager.Instance;
        IsEnabled = remoteManager.OfferFunnelVersion == Version;
        if (IsEnabled)
            ActionManager.ActiveOffers = () => activeOffers;
    }

    protected void ListenToOffers()
    {
        ActionManager.OnOfferActivated += OnOfferActivated;
        ActionManager.OnOfferCompleted += OnOfferCompleted;
        ActionManager.OnOfferNotAccepted += OnOfferNotAccepted;
    }

    protected virtual void OnOfferActivated(OfferType obj, bool isClickedFromPanel)
    {
        activeOffers.Add(obj);
        activeOfferCount++;
    }

    /// <summary>Begins the usual wait between two offers from zero.</summary>
    protected abstract void RestartWait();

    protected bool IsOfferRunning(OfferType offerType) => activeOffers.Contains(offerType);

    /// <summary>The index only grows, so a funnel that got shorter is not taken up where it was left.</summary>
    protected T TakeNext<T>(List<T> funnel) => funnel[activationIndex++ % funnel.Count];

    /// <summary>Replaces the running schedule, so that there is never more than one.</summary>
    protected void Schedule(IEnumerator<Wait> steps)
    {
        offerActivatorRoutine?.Stop();
        var routine = StartRoutine(steps);

        // One that ended without waiting may have scheduled a successor, whose handle must not be lost.
        if (routine.IsRunning)
            offerActivatorRoutine = routine;
    }

    // The duplicate offer answers a merge, not the schedule, so its end and its refusal leave the wait alone.
    private void OnOfferCompleted(OfferType completedOffer)
    {
        activeOfferCount--;
        activeOffers.Remove(completedOffer);
        if (completedOffer != OfferType.DuplicateTier && activeOfferCount <= 0)
            RestartWait();
    }

    private void OnOfferNotAccepted(OfferType notAcceptedOffer)
    {
        if (notAcceptedOffer != OfferType.DuplicateTier)
            RestartWait();
    }
}
