namespace Zumbralo.Content.Styles;

/// <summary>
/// Where the pieces of the main screen sit, in canvas units, so that none covers another. Each stands in an
/// <see cref="Ui.Dock"/> at the edge it is measured from.
/// </summary>
public static class HudLayout
{
    /// <summary>A tablet's canvas is as wide as a phone's but much lower, so all on it is made smaller.</summary>
    public const float TabletScale = 0.72f;

    public const float IconButtonSize = 112f;

    /// <summary>From the screen's side to the middle of the settings, shop, offer and navigation buttons.</summary>
    public const float SideColumn = 66f;

    /// <summary>From the top: the settings button, the money and the shop button.</summary>
    public const float TopRow = -82f;

    public const float EarningsRow = -172f;
    public const float AdBreakRow = -240f;

    /// <summary>From the top: the first offer button on the right, and the promotion card's top on the left.</summary>
    public const float OfferColumnTop = -330f;

    public const float OfferSpacing = 148f;

    /// <summary>From the middle of the screen.</summary>
    public const float NavigationRow = -70f;

    /// <summary>
    /// At the bottom, unscaled: the banner strip of this screen, which the remote parameters size. No control may reach
    /// into it.
    /// </summary>
    public static float FooterHeight =>
        BannerCanvas.Kept?.bannerArea.SizeDelta.Y
        ?? BannerCanvas.HeightFor(ManagerAssets.Get<SystemControlManager>(), RemoteManager.Instance);

    /// <summary>Up from the footer.</summary>
    public const float UpgradeRow = 145f, SpeedBarRow = 322f;

    public const float UpgradeButtonHeight = 264f;
}
