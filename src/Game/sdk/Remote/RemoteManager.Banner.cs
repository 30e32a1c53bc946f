namespace Kelmora;

public sealed partial class RemoteManager
{
    public const string BANNER_SIZE_TABLET = "banner_size_tablet";
    public const string BANNER_SIZE_LOW_PHONE = "banner_size_low_phone";
    public const string BANNER_SIZE_HIGH_PHONE = "banner_size_high_phone";
    public const string BANNER_REFRESH_TIME = "banner_refresh_time";
    public const string BANNER_REFRESH_MANUALLY = "banner_refresh_manually";

    /// <summary>
    /// The strip is the factor times 50 canvas units high. This is twice the phones' default, and a fifth of the lowest
    /// screen that the game lays out for, a 4:3 one of 1440: a higher strip would push the controls up over the toy
    /// and leave it too little room below the money. Below 0 the strip would pull the controls off the screen.
    /// </summary>
    private const float MostBannerSize = 6f;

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
        bannerSizeTablet = BannerSize(BANNER_SIZE_TABLET, 2.5f);
        bannerSizeLowPhone = BannerSize(BANNER_SIZE_LOW_PHONE, 3f);
        bannerSizeHighPhone = BannerSize(BANNER_SIZE_HIGH_PHONE, 3.2f);
        bannerRefreshTime = Store.GetInt(BANNER_REFRESH_TIME, 25);
        bannerRefreshManually = Store.GetBool(BANNER_REFRESH_MANUALLY, true);
    }

    private static float BannerSize(string key, float def) => ReadWithin(key, def, 0f, MostBannerSize, Store.TryGetFloat);
}
