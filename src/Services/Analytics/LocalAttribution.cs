/*
 * Writes attribution events to the event log; ad revenue takes the same path, as an event named
 * "ad_revenue".
 */
namespace Zumbralo.Services.Analytics;

internal sealed class LocalAttribution(EventLog log) : IAttribution
{
    public void TrackEvent(string eventToken, params IReadOnlyList<EventParameter> callbackParameters) =>
        log.Append("attribution", eventToken, callbackParameters);

    /// <summary>
    /// The caller's parameters follow the revenue fields. A repeated name stays as a second entry,
    /// since the log keeps parameters as a list.
    /// </summary>
    public void TrackAdRevenue(AdRevenue revenue, params IReadOnlyList<EventParameter> callbackParameters) =>
        TrackEvent("ad_revenue",
        [
            new("source", revenue.Source),
            new("revenue", revenue.Revenue),
            new("currency", revenue.Currency),
            new("network", revenue.Network),
            new("unit", revenue.Unit),
            new("placement", revenue.Placement),
            .. callbackParameters,
        ]);
}
