/*
 * Takes attribution events by token and ad revenue, each with optional callback parameters.
 */
namespace Zumbralo.Services.Analytics;

public interface IAttribution
{
    void TrackEvent(string eventToken, params IReadOnlyList<EventParameter> callbackParameters);

    void TrackAdRevenue(AdRevenue revenue, params IReadOnlyList<EventParameter> callbackParameters);
}
