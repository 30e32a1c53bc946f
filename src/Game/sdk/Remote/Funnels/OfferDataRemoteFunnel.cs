namespace Kelmora;

/// <param name="cooldown">Seconds for which the offer runs.</param>
/// <param name="relatedButtonStatus">Whether the kind has a side button.</param>
public sealed record OfferDataRemoteFunnel(OfferType offerType, int cooldown, bool relatedButtonStatus);
