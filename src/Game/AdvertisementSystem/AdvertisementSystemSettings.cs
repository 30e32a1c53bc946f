/*
 * Carries the SDK key and the ad unit lists that AdvertisementManager hands to the mediation; the
 * list properties return the DRD arrays themselves, not copies, and do not read the IOS ones.
 */
namespace Kelmora;

public sealed class AdvertisementSystemSettings : DataAsset
{
    public required string sdk_KEY;
    public required string[] _bannerAdUnitsDRD;
    public required string[] _interstitialAdUnitsDRD;
    public required string[] _rewardedVideoAdUnitsDRD;
    public string[] _bannerAdUnitsIOS = [];
    public string[] _interstitialAdUnitsIOS = [];
    public string[] _rewardedVideoAdUnitsIOS = [];

    public string SDK_KEY => sdk_KEY;
    public string[] BannerAdUnits => _bannerAdUnitsDRD;
    public string[] InterstitialAdUnits => _interstitialAdUnitsDRD;
    public string[] RewardedVideoAdUnits => _rewardedVideoAdUnitsDRD;
}
