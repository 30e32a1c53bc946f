/*
 * Builds the objects that run advertising in the game scene, and the settings that name the ad
 * units. The banner strip is a canvas of its own; the other objects carry only components and draw
 * nothing themselves.
 */
namespace Zumbralo.Content.Screens.Advertising;

internal static class AdSystem
{
    public static AdvertisementSystemSettings Settings() => new()
    {
        Name = "AdvertisementSystemSettings",
        sdk_KEY = "house",
        _bannerAdUnitsDRD = ["house-banner"],
        _interstitialAdUnitsDRD = ["house-interstitial"],
        _rewardedVideoAdUnitsDRD = ["house-rewarded"],
    };

    /// <summary>The first three outlive the scene, so each has an object to itself.</summary>
    public static SceneObject[] Build() =>
    [
        BannerStrip(),
        new("AdvertisementManager") { new AdvertisementManager() },
        new("InterstitialListener") { new InterstitialListener() },
        new("AdListeners") { new BannerRefresher(), new AdRevenueReporter(), new GDPRRequest(), new RateUsRequest() },
    ];

    /// <summary>
    /// The strip object and BannerCanvas share one RectTransform, so the component refers to the
    /// strip's own area. Only the strip is hidden; the canvas that carries the component stays
    /// active. The height equals the footer's, which lets a banner cover it exactly.
    /// </summary>
    private static SceneObject BannerStrip()
    {
        var area = Place.BottomStrip(HudLayout.FooterHeight);
        return Ui.Canvas("BannerCanvas", Sorting.Banner)
            .With(new SceneObject("BannerArea", area) { new Image { Color = Palette.Ink } }.Hidden())
            .With(new BannerCanvas { bannerArea = area });
    }
}
