/*
 * Pairs each of four offer types with its wording, pictures, colours and running time. All passes
 * these to Offer, which derives the name, the skins and the cooldown flag from them. Each call of
 * All builds a new array with new objects in it.
 */
namespace Zumbralo.Content.Screens.Offers;

/// <summary>What each offer looks like and says. The remote configuration overrides the running times.</summary>
internal static class OfferCatalogue
{
    private const int RunningSeconds = 45;

    public static OfferScriptable[] All() =>
    [
        Offer(OfferType.GoldenBall, "GOLDEN BALLS", GoldenOfferWording.Usual, RunningSeconds,
            Pictures.OfferGoldenBall, Palette.Orange, Icons.GoldenBall, "GOLD"),
        Offer(OfferType.AutoTap, "AUTO TAP", "Top speed without a tap", RunningSeconds,
            Pictures.OfferAutoTap, Palette.Blue, Icons.AutoTap, "AUTO"),
        Offer(OfferType.MaxNotch, "MAX NOTCH", "Every notch is open", RunningSeconds,
            Pictures.OfferMaxNotch, Palette.Green, Icons.MaxNotch, "NOTCH"),
        Offer(OfferType.DuplicateTier, "TWIN BALL", "Get a copy of\nyour best ball!", seconds: 0,
            Pictures.OfferDuplicateTier, Palette.Magenta, Icons.Duplicate, "TWIN"),
    ];

    /// <summary>
    /// The swatch colours the card and the related button, while the accept button is green for
    /// every kind. The flag follows from the seconds: 45 gives true, and the 0 of DuplicateTier
    /// gives false.
    /// </summary>
    private static OfferScriptable Offer(
        OfferType kind, string title, string description, int seconds,
        Sprite picture, Swatch swatch, Sprite icon, string caption) => new()
        {
            Name = kind.ToString(),
            offerType = kind,
            offerBG = Skins.TitledCard(swatch),
            offerIcon = picture,
            offerButton = Skins.Chunky(Palette.Green, 44f),
            offerRelatedButtonSprite = Skins.Chunky(swatch, 30f),
            offerButtonIcon = icon,
            offerTitle = title,
            offerDescription = description,
            relatedButtonText = caption,
            hasCooldownInfo = seconds > 0,
            cooldown = seconds,
        };
}
