/*
 * Writes analytics events to the event log it is given, under the service name "analytics".
 */
namespace Zumbralo.Services.Analytics;

internal sealed class LocalAnalyticsService(EventLog log) : IAnalyticsService
{
    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters) =>
        log.Append("analytics", name, parameters);
}
