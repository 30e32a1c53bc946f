/*
 * Each click asks the hub for a rewarded video. If none is ready a toast says so; otherwise the
 * button locks and OnCoffeeRWButtonClicked lets the coffee break pause its panel. The result goes
 * out through OnCoffeeRWButtonProcessCompleted, and the coffee break does the paying.
 */
namespace Kelmora;

/// <summary>Offers a rewarded video in place of the interstitial, for a multiple of the gift.</summary>
public sealed class CoffeeBreakRWButton : Component
{
    public required Label infoText;

    /// <summary>The caption, with {0} for the multiplied gift.</summary>
    public required string infoContent;

    private RemoteManager remoteManager = null!;
    private AnalyticsTracker analyticsTracker = null!;
    private Button rwButton = null!;

    public Action? OnCoffeeRWButtonClicked { get; set; }

    public Action<RewardedAdResult>? OnCoffeeRWButtonProcessCompleted { get; set; }

    /// <summary>
    /// Multiplied as long and then clamped, as PayGift does it: 1,500,000,000 times 2 reads
    /// 2,147,483,647 instead of a negative number. Needs remoteManager, so OnCreated must have run.
    /// </summary>
    public void SetGiftText(int giftAmount) =>
        infoText.Text = string.Format(
            infoContent, int.CreateSaturating((long)giftAmount * remoteManager.CoffeeBreakRWButtonMultiplier));

    protected override void OnCreated()
    {
        rwButton = SceneObject.Get<Button>();
        remoteManager = RemoteManager.Instance;
        analyticsTracker = AnalyticsTracker.Instance;
    }

    /// <summary>
    /// A started video locks the button and its end does not unlock it, whatever the result; the
    /// next enabling does.
    /// </summary>
    protected override void OnEnabled() => rwButton.IsInteractable = true;

    protected override void OnStart() => rwButton.Clicked.Add(OnButtonClicked);

    private void OnButtonClicked() => ActionManager.ShowRewardedAd?.Invoke(OnReadinessKnown, OnVideoEnded);

    private void OnReadinessKnown(bool isReady)
    {
        if (!isReady)
        {
            ActionManager.ShowToastMessage?.Invoke(KelmUtil.TOAST_MESSAGE_AD);
            return;
        }

        rwButton.IsInteractable = false;
        OnCoffeeRWButtonClicked?.Invoke();
    }

    private void OnVideoEnded(RewardedAdResult result)
    {
        OnCoffeeRWButtonProcessCompleted?.Invoke(result);
        if (result == RewardedAdResult.Succeeded)
            analyticsTracker.CustomEvent("coffee_break_rw_process_completed", PrefManager.GetLevel);
    }
}
