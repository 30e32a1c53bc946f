namespace Kelmora;

/// <summary>A kind of offer and its side button.</summary>
public sealed class ButtonInfo
{
    public required OfferType buttonType;
    public required OfferRWButtonBase relatedButton;
}
