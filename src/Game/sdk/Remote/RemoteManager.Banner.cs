/*
 * Keeps the remote settings of the banner: three size factors and the refresh. ReadBanner fills
 * the fields that the properties hand out; before it runs, the numbers are 0 and the switch is
 * false.
 */
namespace Kelmora;

public sealed partial class RemoteManager
{
    public const string BANNER_SIZE_TABLET = "banner_size_tablet";
    public const string BANNER_SIZE_LOW_PHONE = "banner_size_low_phone";
    public const string BANNER_SIZE_HIGH_PHONE = "banner_size_high_phone";
    public const string BANNER_REFRESH_TIME = "banner_refresh_time";
    public const string BANNER_REFRESH_MANUALLY = "banner_refresh_manually";

    private float bannerSizeTablet;
    private float bannerSizeLowPhone;
    private float bannerSizeHighPhone;
    private int bannerRefreshTime;
    private bool bannerRefreshManually;

    /// <summary>A factor on the banner area's height, like the two for phones.</summary>
    public float BannerSizeTablet => bannerSizeTablet;

    public float BannerSizeLowPhone => bannerSizeLowPhone;
    public float BannerSizeHighPhone => bannerSizeHighPhone;

    /// <summary>Seconds between our own refreshes.</summary>
    public int BannerRefreshTime => bannerRefreshTime;

    public bool BannerRefreshManually => bannerRefreshManually;

    private void ReadBanner()
    {
        // A size factor beyond its range keeps its default: the tablet's range ends at 3.5, so 4
        // reads as 2.5.
        bannerSizeTablet = Float(BANNER_SIZE_TABLET);
        bannerSizeLowPhone = Float(BANNER_SIZE_LOW_PHONE);
        bannerSizeHighPhone = Float(BANNER_SIZE_HIGH_PHONE);
        // Taken to the nearest end instead: 5 seconds reads as 10.
        bannerRefreshTime = Int(BANNER_REFRESH_TIME);
        bannerRefreshManually = Bool(BANNER_REFRESH_MANUALLY);
    }
}
