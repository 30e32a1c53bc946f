/*
 * Names the larger artwork under the Pictures folder, with the same lookup as Icons: a key goes to
 * ArtLibrary.Get, and repeated reads give one cached sprite. Renaming an art file means changing
 * its key here too.
 */
namespace Zumbralo.Content.Art;

public static class Pictures
{
    /// <summary>
    /// Shown rocking at the top of the review dialog.
    /// </summary>
    public static Sprite AppIcon => ArtLibrary.Get("Pictures/app-icon");
    public static Sprite Coffee => ArtLibrary.Get("Pictures/coffee");
    public static Sprite CoinPile => ArtLibrary.Get("Pictures/coin-pile");
    public static Sprite Guide => ArtLibrary.Get("Pictures/guide");
    public static Sprite Hand => ArtLibrary.Get("Pictures/hand");
    public static Sprite KelmoraMark => ArtLibrary.Get("Pictures/kelmora-mark");
    public static Sprite KelmoraWord => ArtLibrary.Get("Pictures/kelmora-word");
    public static Sprite LockedToy => ArtLibrary.Get("Pictures/locked-toy");
    public static Sprite NoConnection => ArtLibrary.Get("Pictures/no-connection");
    public static Sprite OfferAutoTap => ArtLibrary.Get("Pictures/offer-auto-tap");
    public static Sprite OfferDuplicateTier => ArtLibrary.Get("Pictures/offer-duplicate-tier");
    public static Sprite OfferGoldenBall => ArtLibrary.Get("Pictures/offer-golden-ball");
    public static Sprite OfferMaxNotch => ArtLibrary.Get("Pictures/offer-max-notch");
    /// <summary>
    /// Ui.Sunburst tints this through the image's colour and turns it once every 24 seconds.
    /// </summary>
    public static Sprite Sunburst => ArtLibrary.Get("Pictures/sunburst");
    public static Sprite Trophy => ArtLibrary.Get("Pictures/trophy");
    public static Sprite ZumbraloLogo => ArtLibrary.Get("Pictures/zumbralo-logo");
}
