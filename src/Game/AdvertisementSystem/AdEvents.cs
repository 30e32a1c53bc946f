/*
 * Puts the facts of one paid impression into the two shapes that the outside services take: a
 * revenue record with the format as an extra parameter for attribution, and a flat parameter list
 * for analytics. Neither method keeps state, and both look up the current services when called.
 */
using Zumbralo.Services;
using Zumbralo.Services.Ads;
using Zumbralo.Services.Analytics;

namespace Kelmora;

/// <summary>What the analytics and attribution services are told of a paid impression.</summary>
internal static class AdEvents
{
    private const string Currency = "USD";

    private static OutsideServices Services => OutsideServices.Current;

    public static void ReportToAttribution(AdInfo ad, string format) => Services.Attribution.TrackAdRevenue(
        new AdRevenue(Services.Ads.Platform, ad.Revenue, Currency, ad.NetworkName, ad.AdUnitIdentifier, ad.Placement),
        new EventParameter("ad_format", format));

    public static void ReportToAnalytics(AdInfo ad, string format)
    {
        EventParameter[] parameters =
        [
            new("ad_platform", Services.Ads.Platform),
            new("ad_source", ad.NetworkName),
            new("ad_unit_name", ad.AdUnitIdentifier),
            new("ad_format", format),
            new("value", ad.Revenue),
            new("currency", Currency),
        ];
        // One impression goes out under two event names, each with the full revenue, so a sum over
        // both counts it twice.
        Services.Analytics.LogEvent("ad_impression", parameters);
        Services.Analytics.LogEvent("custom_ad_impression", parameters);
    }
}
