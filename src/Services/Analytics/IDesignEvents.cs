/*
 * Takes design events with custom fields, and answers tracking requests through a listener.
 */
namespace Zumbralo.Services.Analytics;

public interface IDesignEvents
{
    void Initialize();

    void RequestTrackingAuthorization(ITrackingListener listener);

    void SendDesignEvent(string name, IReadOnlyDictionary<string, object> customFields);
}
