namespace Zumbralo.Services.Ads;

/// <summary>The names are sent as they are in revenue reports.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
}
