namespace Kelmora;

internal static class OfferAnalytics
{
    private const int ReportedLevel = 1;

    /// <summary>An offer that the player takes is reported under one fixed level, whatever the stored one is.</summary>
    public static void OfferEvent(this AnalyticsTracker tracker, string eventType) =>
        tracker.CustomEvent(eventType, ReportedLevel, null);
}
