/*
 * Grants one kind of offer by three routes that meet in OnRWGiftEarned: the free first unlock, a
 * watched video and a special grant. That method announces the offer through OnOfferActivated and
 * starts the CooldownTimer, whose end comes back through OnTimerCompleted. The flag isOfferActive
 * spans video and countdown and turns further clicks away. Before a grant, Init must have supplied
 * the offer's asset and OnCreated must have fetched the timer.
 */
using Zumbralo.Services;

namespace Kelmora;

/// <summary>Grants its offer for a video, and shows the countdown while the offer runs.</summary>
public sealed class OfferRWButton : OfferRWButtonBase
{
    /// <summary>In place of a number of seconds: as long as the offer's asset says.</summary>
    private const int AssetCooldown = -1;

    public required SceneObject acIconGO;
    public required Image buttonBG;
    public required Label relatedButtonText;
    public SceneObject[] activeButtonFieldGOs = [];
    public Image? offerIcon;

    private OfferScriptable relatedOfferScriptable = null!;
    private CooldownTimer timer = null!;
    private AnalyticsTracker analyticsTracker = null!;
    private RemoteManager remoteManager = null!;
    private OfferDataRemoteFunnel? offerRemoteData;
    private Button offerRWButton = null!;

    /// <summary>The offer runs, or its video is on screen.</summary>
    private bool isOfferActive;

    /// <summary>
    /// The canvas group itself holds the unlocked state, so ActivateButtonCanvasGroup is what
    /// changes this answer.
    /// </summary>
    public override bool IsButtonActive => canvasGroup.IsInteractable;

    public override void Init(OfferScriptable offerScriptable)
    {
        relatedOfferScriptable = offerScriptable;
        buttonBG.Sprite = offerScriptable.OfferRelatedButtonSprite;
        relatedButtonText.Text = offerScriptable.RelatedButtonText;
        offerIcon?.Sprite = offerScriptable.OfferButtonIcon;
    }

    public override void OnFirstActivateRequested(bool activateProcess)
    {
        PrefManager.SetActiveOffer(offerButtonType);
        // This turns the icon on, so it has to run before the grant below, which turns it off.
        ActivateButtonCanvasGroup(true);
        Haptics.Play(HapticPreset.SoftImpact);
        if (!activateProcess)
            return;

        analyticsTracker.OfferEvent(KelmEnum.GetEventName(offerButtonType, EventSourceType.FirstFree, true));
        OnRWGiftEarned(isClickedFromPanel: true, AssetCooldown);
    }

    public override void OnRWButtonClicked(bool isClickedFromOfferPanel)
    {
        Haptics.Play(HapticPreset.LightImpact);
        if (isOfferActive)
        {
            ActionManager.ShowToastMessage?.Invoke(KelmUtil.WAIT_FOR_OFFER_COMPLETE);
            return;
        }

        // The first callback blocks further clicks once a video is ready and leaves the button
        // usable when none is; the second grants the offer or lifts the block.
        ActionManager.ShowRewardedAd?.Invoke(
            isReady => isOfferActive = isReady,
            result => OnVideoClosed(result == RewardedAdResult.Succeeded, isClickedFromOfferPanel));
    }

    public override void ActivateButtonCanvasGroup(bool active)
    {
        canvasGroup.IsInteractable = active;
        canvasGroup.BlocksRaycasts = active;
        canvasGroup.Alpha = active ? 1f : 0f;
        acIconGO.SetActive(true);
    }

    /// <summary>
    /// Passing false makes CompleteOfferFunnelActivator, when it is the scheduler in use, restart
    /// its wait whatever ControlClickFromPanel says.
    /// </summary>
    public override void SpecialOfferActivated(EventSourceType eventType) =>
        OnRWGiftEarned(isClickedFromPanel: false, relatedOfferScriptable.Cooldown);

    protected override void OnCreated()
    {
        offerRWButton = SceneObject.Get<Button>();
        remoteManager = RemoteManager.Instance;
        offerRemoteData = remoteManager.GetOfferRemoteData(offerButtonType);

        // A kind that the remote list leaves out keeps its button.
        if (offerRemoteData is { relatedButtonStatus: false })
        {
            SceneObject.SetActive(false);
            return;
        }

        analyticsTracker = AnalyticsTracker.Instance;
        timer = SceneObject.GetInChildren<CooldownTimer>(includeInactive: true);
        timer.Init();
        timer.OnTimerCompleted += OnTimerCompleted;

        offerRWButton.Clicked.Add(() => OnRWButtonClicked(isClickedFromOfferPanel: false));
        ActivateButtonCanvasGroup(PrefManager.GetActiveOfferStatus(offerButtonType));
    }

    private void OnVideoClosed(bool isSucceeded, bool isClickedFromPanel)
    {
        var eventName = KelmEnum.GetEventName(offerButtonType, EventSourceType.Advertisement, isSucceeded);
        analyticsTracker.OfferEvent(eventName);
        // A video started from the side button is reported twice, plain and with the custom_
        // prefix; one started from the panel, once.
        if (!isClickedFromPanel)
            analyticsTracker.OfferEvent("custom_" + eventName + EventSuffix);

        if (isSucceeded)
            OnRWGiftEarned(isClickedFromPanel, AssetCooldown);
        else
            isOfferActive = false;
    }

    private void OnRWGiftEarned(bool isClickedFromPanel, int specialCooldown)
    {
        // Set before the timer starts, since a cooldown of 0 completes within that call and
        // OnTimerCompleted must have the last word on flag and icon.
        isOfferActive = true;
        acIconGO.SetActive(false);
        // The scheduler lists offerButtonType here and removes the asset's OfferType at the end,
        // so both must name the same kind. Announcing before the timer starts lets even an instant
        // end find the offer listed.
        ActionManager.OnOfferActivated?.Invoke(offerButtonType, isClickedFromPanel);

        var (kind, cooldown) = (relatedOfferScriptable.OfferType, relatedOfferScriptable.Cooldown);
        Log.Message($"relatedOfferScriptable.OfferType : {kind} relatedOfferScriptable.Cooldown : {cooldown}");
        // The marker is -1, which leaves 0 free as a real length: with an asset cooldown of 60, -1
        // gives 60 and 0 gives 0.
        timer.SetButtonTimer?.Invoke(kind, specialCooldown == AssetCooldown ? cooldown : specialCooldown);
    }

    private void OnTimerCompleted()
    {
        isOfferActive = false;
        acIconGO.SetActive(true);
    }
}
