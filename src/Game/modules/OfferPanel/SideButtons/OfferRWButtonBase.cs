namespace Kelmora;

/// <summary>The side button of one kind of offer, as the offer panel knows it.</summary>
public abstract class OfferRWButtonBase : Component
{
    public required OfferType offerButtonType;
    public required CanvasGroup canvasGroup;

    /// <summary>Appended to the "custom_" analytics events of the button.</summary>
    public string EventSuffix { get; set; } = "";

    /// <summary>Unlocked, whether its offer runs or not.</summary>
    public abstract bool IsButtonActive { get; }

    public void SetOfferButtonType(OfferType offerType) => offerButtonType = offerType;

    public abstract void Init(OfferScriptable offerScriptable);

    /// <summary>Unlocks the button for good.</summary>
    /// <param name="activateProcess">Also grants the offer, for free.</param>
    public abstract void OnFirstActivateRequested(bool activateProcess);

    /// <summary>Shows a video and grants the offer when it was watched.</summary>
    public abstract void OnRWButtonClicked(bool isClickedFromOfferPanel);

    /// <summary>A locked button is unseen and lets taps through, but keeps its place for the panel to fly to.</summary>
    public abstract void ActivateButtonCanvasGroup(bool active);

    /// <summary>Grants the offer without a panel or a video.</summary>
    public abstract void SpecialOfferActivated(EventSourceType eventType);
}
