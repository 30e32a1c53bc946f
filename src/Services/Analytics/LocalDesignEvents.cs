/*
 * Writes design events to the event log, but only once Initialize has been called.
 */
namespace Zumbralo.Services.Analytics;

internal sealed class LocalDesignEvents(EventLog log) : IDesignEvents
{
    private bool isInitialized;

    public void Initialize() => isInitialized = true;

    // A desktop has no such permission to ask for.
    public void RequestTrackingAuthorization(ITrackingListener listener) =>
        Background.NextFrame(listener.OnTrackingNotDetermined);

    public void SendDesignEvent(string name, IReadOnlyDictionary<string, object> customFields)
    {
        // An event sent before Initialize is dropped, not queued, so the order of the calls
        // matters.
        if (isInitialized)
            log.Append("design", name, EventParameter.From(customFields));
    }
}
