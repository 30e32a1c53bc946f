namespace Kelmora;

/// <summary>The look and the running time of one kind of offer.</summary>
public sealed class OfferScriptable : DataAsset
{
    public const string ResourceFolder = "OfferScriptables";

    public OfferType offerType;
    public Sprite? offerBG;
    public Sprite? offerIcon;
    public Sprite? offerButton;
    public Sprite? offerRelatedButtonSprite;
    public Sprite? offerButtonIcon;
    public string offerTitle = "";
    public string offerDescription = "";
    public string relatedButtonText = "";
    public bool hasCooldownInfo;

    /// <summary>Seconds for which the offer runs.</summary>
    public int cooldown;

    public OfferType OfferType => offerType;
    public Sprite? OfferBG => offerBG;
    public Sprite? OfferIcon => offerIcon;
    public Sprite? OfferButton => offerButton;
    public Sprite? OfferRelatedButtonSprite => offerRelatedButtonSprite;
    public string OfferTitle => offerTitle;
    public string OfferDescription => offerDescription;
    public int Cooldown => cooldown;
    public string RelatedButtonText => relatedButtonText;

    public bool HasCooldownInfo
    {
        get => hasCooldownInfo;
        set => hasCooldownInfo = value;
    }

    public Sprite? OfferButtonIcon
    {
        get => offerButtonIcon;
        set => offerButtonIcon = value;
    }

    public OfferDataRemoteFunnel? RemoteData { get; set; }

    /// <summary>Call it on a clone, to keep remote values from the authored asset. Null changes nothing.</summary>
    public void Init(OfferDataRemoteFunnel? remoteData)
    {
        if (remoteData is null)
            return;

        RemoteData = remoteData;
        cooldown = remoteData.cooldown;
    }
}
