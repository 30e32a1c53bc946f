/*
 * Turns offer requests from ActionManager into a filled panel, and the player's answer into a
 * grant. A proposal goes from OnActivateOfferPanelRequested through SetPanelContent to
 * ActivatePanel; the answer returns through the closing callback, where ProcessOffer passes it to
 * the side button or to a rewarded video. OnSpecialOfferActivated grants without the panel but
 * sets the same currentOfferType and currentOfferButtonInfo. The side buttons are set up at
 * GameStart from the clones made in OnCreated.
 */
using Zumbralo.Services;

namespace Kelmora;

/// <summary>
/// Proposes one offer over the paused game. A kind with a side button is proposed once: it is free, accepts itself
/// and unlocks that button. A kind without one costs a video every time.
/// </summary>
public sealed partial class OfferPanelController : UIPanelBase
{
    private const string OFFER_SC_PATH = OfferScriptable.ResourceFolder;

    public required Image offerBGImage;
    public required Image offerIcon;
    public required SceneObject buttonGroup;
    public required Button offerButton;
    public required Button offerNoThanksButton;
    public required Label offerDescriptionText;
    public required Label offerTitleText;
    public required Label offerSubDescriptionText;
    public required CanvasGroup panelCanvasGroup;
    public required SceneObject adIconGO;
    public required SceneObject freeIconGO;
    public required SceneObject activatedTextGO;
    /// <summary>
    /// InitializeRelatedButtons removes the kinds whose button is switched off remotely; from then
    /// on they count as having none.
    /// </summary>
    public required List<ButtonInfo> relatedButtonFields;

    private OfferScriptable[] offerScriptables = [];
    private OfferType currentOfferType = OfferType.None;
    /// <summary>
    /// Null when the current kind has no side button. LockedButton depends on it, so it must be set
    /// before that is read.
    /// </summary>
    private ButtonInfo? currentOfferButtonInfo;
    private RemoteManager remoteManager = null!;
    private AnalyticsTracker analyticsTracker = null!;
    private float noThanksDelayTime;
    /// <summary>
    /// The authored scale, to which GrowNoThanksButton returns the button after starting it from
    /// zero.
    /// </summary>
    private Vector3 noThanksButtonScale;
    /// <summary>
    /// True from the start of opening to the start of closing; isFlying covers the flight after
    /// that.
    /// </summary>
    private bool isOfferPanelActive;

    /// <inheritdoc cref="IsFirstActivation"/>
    public bool IsFirstOfferActivated => IsFirstActivation();

    /// <summary>The side button of the offer on show while it is still locked, which makes the offer free.</summary>
    private OfferRWButtonBase? LockedButton =>
        currentOfferButtonInfo?.relatedButton is { IsButtonActive: false } button ? button : null;

    /// <summary>No side button is unlocked yet.</summary>
    public bool IsFirstActivation() => !relatedButtonFields.Exists(info => info.relatedButton.IsButtonActive);

    public bool HasRelatedButton(OfferType offerType) => FindButtonInfo(offerType) is not null;

    /// <summary>
    /// False both for a locked button and for a kind that has none.
    /// </summary>
    public bool IsOfferButtonActivated(OfferType offerType) =>
        FindButtonInfo(offerType) is { relatedButton.IsButtonActive: true };

    protected override void OnCreated()
    {
        base.OnCreated();
        remoteManager = RemoteManager.Instance;
        analyticsTracker = AnalyticsTracker.Instance;
        noThanksDelayTime = remoteManager.OfferNoThanksDelay;
        CloneOfferScriptables();

        ActionManager.ActivateOfferPanel += OnActivateOfferPanelRequested;
        ActionManager.ActivateSpecialOffer += OnSpecialOfferActivated;
        // The queries are assigned, not added, because a delegate with several targets returns
        // only the last one's result.
        ActionManager.IsFirstOfferActivation = IsFirstOfferActivation;
        ActionManager.GetOfferScriptable = GetOfferScriptable;
        ActionManager.CurrentOffer = () => currentOfferType;

        offerButton.Clicked.Add(OnOfferButtonClicked);
        offerNoThanksButton.Clicked.Add(OfferNoThanksButton);
        // Read before a proposal can shrink the button to zero.
        noThanksButtonScale = offerNoThanksButton.Transform.LocalScale;
        // The side buttons stay hidden until the game starts and InitializeRelatedButtons has
        // chosen which remain.
        buttonGroup.SetActive(false);
        GameManager.Instance.GameStart += InitializeRelatedButtons;
    }

    // Clones, so that remote values never reach the authored assets.
    private void CloneOfferScriptables()
    {
        offerScriptables = Array.ConvertAll(Resources.LoadAll<OfferScriptable>(OFFER_SC_PATH), DataAsset.Clone);
        foreach (var offer in offerScriptables)
            offer.Init(remoteManager.GetOfferRemoteData(offer.OfferType));
    }

    private OfferScriptable? GetOfferScriptable(OfferType offerType) =>
        Array.Find(offerScriptables, offer => offer.OfferType == offerType);

    private ButtonInfo? FindButtonInfo(OfferType offerType) =>
        relatedButtonFields.Find(info => info.buttonType == offerType);

    /// <summary>
    /// Also true for a kind without a side button, which is therefore proposed each time.
    /// </summary>
    private bool IsFirstOfferActivation(OfferType offerType) => !IsOfferButtonActivated(offerType);

    private void InitializeRelatedButtons()
    {
        // Only remote data that says false removes a button; a kind without remote data keeps its
        // own.
        relatedButtonFields.RemoveAll(
            info => remoteManager.GetOfferRemoteData(info.buttonType) is { relatedButtonStatus: false });
        buttonGroup.SetActive(true);
        foreach (var info in relatedButtonFields)
        {
            // A button whose kind has no asset stays in the list but is not initialised.
            if (GetOfferScriptable(info.buttonType) is { } offer)
                info.relatedButton.Init(offer);
        }
    }

    private void OnActivateOfferPanelRequested(OfferType offerType, Action? onSkipped)
    {
        // An unlocked button makes the proposal needless, so the caller is told to go on. A
        // request that arrives while the panel is open or flying is dropped without that callback.
        if (IsOfferButtonActivated(offerType))
        {
            onSkipped?.Invoke();
        }
        else if (!isOfferPanelActive && !isFlying)
        {
            currentOfferType = offerType;
            // Started before SetPanelContent, which may have to kill this tween again.
            GrowNoThanksButton();
            SetPanelContent();
        }
    }

    private void SetPanelContent()
    {
        // Without an asset for the kind there is nothing to show, and the panel stays closed.
        if (GetOfferScriptable(currentOfferType) is not { } offer)
            return;

        // No input until OnPoppedIn, so a tap during the pop-in cannot answer the offer.
        panelCanvasGroup.IsInteractable = false;
        offerBGImage.Sprite = offer.OfferBG;
        offerIcon.Sprite = offer.OfferIcon;
        offerButton.SceneObject.GetInChildren<Image>().Sprite = offer.OfferButton;
        offerTitleText.Text = offer.OfferTitle;
        // A cooldown of 30 adds a second line "for 30 sec."; 0 adds nothing.
        offerDescriptionText.Text = offer.OfferDescription + (offer.Cooldown > 0 ? $"\nfor {offer.Cooldown} sec." : "");
        offerSubDescriptionText.Text = "";

        // Must come before LockedButton, which would otherwise judge the previous offer's button.
        currentOfferButtonInfo = FindButtonInfo(currentOfferType);
        var isFree = LockedButton is not null;
        // A free offer can be declined only when the remote setting allows it; otherwise the
        // decline button's growth is stopped.
        if (isFree && !remoteManager.FirstOfferNoThanksState)
            Tweens.Kill(offerNoThanksButton);

        ActivateADIcon(adVersion: !isFree);
        ActivatePanel(true, null, null);
    }

    /// <summary>
    /// A free offer hides the button, since it accepts itself, and shows the activated text
    /// instead. That text starts at zero scale and OnPoppedIn makes it grow.
    /// </summary>
    private void ActivateADIcon(bool adVersion)
    {
        offerButton.SceneObject.SetActive(adVersion);
        adIconGO.SetActive(adVersion);
        freeIconGO.SetActive(!adVersion);
        activatedTextGO.SetActive(!adVersion);
        activatedTextGO.Transform.LocalScale = Vector3.Zero;
    }

    // A video takes its hold on the pause before the panel lets go of its own; a free offer waits for the landing.
    private void OnOfferButtonClicked() => ActivatePanel(false, null, hasFlown => ProcessOffer(hasFlown));

    private void OfferNoThanksButton()
    {
        Haptics.Play(HapticPreset.SoftImpact);
        // The flight result is ignored. Declining still passes a first activation to the side
        // button, but with activateProcess false; a kind without a button only reports the
        // refusal.
        ActivatePanel(false, null, _ =>
        {
            currentOfferButtonInfo?.relatedButton.OnFirstActivateRequested(activateProcess: false);
            ActionManager.OnOfferNotAccepted?.Invoke(currentOfferType);
        });
    }

    private void ProcessOffer(bool isFirstActivation)
    {
        // Without a side button the video is the price, and GrantForVideo reports the outcome.
        if (currentOfferButtonInfo?.relatedButton is not { } button)
        {
            GrantForVideo(currentOfferType);
            return;
        }

        // First, because the grant may bring the next proposal at once, with a decline button of its own.
        Tweens.Kill(offerNoThanksButton);
        // The value is whether the panel flew, which it does only into a locked button. The other
        // branch serves a button that was already unlocked when closing began.
        if (isFirstActivation)
            button.OnFirstActivateRequested(activateProcess: true);
        else
            button.OnRWButtonClicked(isClickedFromOfferPanel: true);
    }

    /// <summary>
    /// The kind comes as a parameter because the result may arrive after another proposal has
    /// changed currentOfferType.
    /// </summary>
    private void GrantForVideo(OfferType offerType) => ActionManager.ShowRewardedAd?.Invoke(
        isReady =>
        {
            if (!isReady)
                ActionManager.ShowToastMessage?.Invoke(KelmUtil.TOAST_MESSAGE_AD);
        },
        result =>
        {
            var isSucceeded = result == RewardedAdResult.Succeeded;
            if (isSucceeded)
                ActionManager.OnOfferActivated?.Invoke(offerType, true);
            // Reported either way: GoldenBall gives rw_golden_ball_completed after a full video
            // and rw_golden_ball_failed otherwise.
            analyticsTracker.OfferEvent(KelmEnum.GetEventName(offerType, EventSourceType.Advertisement, isSucceeded));
        });

    private void OnSpecialOfferActivated(OfferType offerType, EventSourceType eventType)
    {
        // Set before SpecialOfferProcess, which takes the kind and its button from these fields.
        currentOfferType = offerType;
        currentOfferButtonInfo = FindButtonInfo(offerType);
        SpecialOfferProcess(eventType);
    }

    private void SpecialOfferProcess(EventSourceType eventType)
    {
        // A side button takes over the whole grant, so the announcement and the report below are
        // only for kinds without one.
        if (currentOfferButtonInfo is not null)
        {
            currentOfferButtonInfo.relatedButton.SpecialOfferActivated(eventType);
            return;
        }

        // AutoTap with FirstFree gives first_free_auto_tap. The true matters only for
        // Advertisement, where it selects the completed ending.
        var eventName = KelmEnum.GetEventName(currentOfferType, eventType, true);
        ActionManager.OnOfferActivated?.Invoke(currentOfferType, false);
        // Reported under the stored level, unlike offers taken in the panel, which use
        // OfferEvent's fixed one.
        analyticsTracker.CustomEvent(eventName, PrefManager.GetLevel, null);
    }
}
