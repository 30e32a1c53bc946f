/*
 * Takes named events, each with parameters that may be left out.
 */
namespace Zumbralo.Services.Analytics;

public interface IAnalyticsService
{
    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);
}
