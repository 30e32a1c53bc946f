namespace Kelmora;

public static partial class ActionManager
{
    /// <summary>Proposes an offer. The callback is made instead when the kind's side button is unlocked.</summary>
    public static Action<OfferType, Action?>? ActivateOfferPanel { get; set; }

    /// <summary>Grants an offer at once, without the panel.</summary>
    public static Action<OfferType, EventSourceType>? ActivateSpecialOffer { get; set; }

    /// <summary>With whether it was taken in the panel rather than from its side button.</summary>
    public static Action<OfferType, bool>? OnOfferActivated { get; set; }

    public static Action<OfferType>? OnOfferCompleted { get; set; }

    public static Action<OfferType>? OnOfferNotAccepted { get; set; }

    /// <summary>True when it opens.</summary>
    public static Action<bool>? OnOfferPanelStatusChanged { get; set; }

    /// <summary>True when a pop-up opens.</summary>
    public static Action<bool>? OnUIElementStatusChanged { get; set; }

    /// <summary>True holds the scheduling of offers, false releases it.</summary>
    public static Action<bool>? ChangeOfferActivatorStatus { get; set; }

    /// <summary>The scheduler's own live list, with one entry for each grant that has not completed.</summary>
    public static Func<List<OfferType>>? ActiveOffers { get; set; }

    /// <summary>True while the kind's side button is locked, or when it has none.</summary>
    public static Func<OfferType, bool>? IsFirstOfferActivation { get; set; }

    public static Func<OfferType, OfferScriptable?>? GetOfferScriptable { get; set; }

    /// <summary>The kind proposed last.</summary>
    public static Func<OfferType>? CurrentOffer { get; set; }

    public static Func<bool>? HasActiveRWButton { get; set; }

    /// <summary>The factor on checkpoint and passive earnings.</summary>
    public static Func<float>? MoneyMultiplier { get; set; }
}
