/*
 * Offers a money gift in return for a rewarded video. UpdateReward sets the amount at the start,
 * after an Extend upgrade and on each next-toy press, and shows it on the label. Either button
 * leads to RequestVideo, which passes two callbacks: one reports that no video is ready, the other
 * pays out or reports a failure.
 */
using GameProject;

namespace Kelmora;

/// <summary>Free money for a rewarded video. The gift follows the next extension's price, but never falls.</summary>
public sealed class ShopMoneyButtonArea : Component
{
    private const int SmallestGift = 1000;
    private const int LargestGift = 15000;
    private const float GiftStep = 10f;

    public required Button ticketAdButton;
    public required Label moneyTextGUI;

    private Button showButton = null!;
    private int giftMoney;

    protected override void OnCreated()
    {
        showButton = SceneObject.Get<Button>();
        showButton.Clicked.Add(RequestVideo);
        ticketAdButton.Clicked.Add(RequestVideo);
        ActionManager.OnUpgradeProcessCompleted += OnUpgradeProcessCompleted;
        ActionManager.OnNextToyButtonPressed += UpdateReward;
    }

    protected override void OnStart() => UpdateReward();

    private static void Toast(string message) => ActionManager.ShowToastMessage?.Invoke(message);

    private static void OnReadinessKnown(bool isReady)
    {
        if (!isReady)
            Toast(KelmUtil.TOAST_MESSAGE_AD);
    }

    private void OnUpgradeProcessCompleted(UpgradeType upgradeType, int level)
    {
        if (upgradeType == UpgradeType.Extend)
            UpdateReward();
    }

    private void UpdateReward()
    {
        // With no handler to give a price, 0 is used and the clamp turns it into the smallest
        // gift.
        var price = ActionManager.GetLastExtendPrice?.Invoke() ?? 0;
        // Rounds to the nearest ten, with halves going to the even ten: 12345 gives 1234.5, then
        // 1234, then 12340.
        var rounded = (int)(MathF.Round(price / GiftStep, MidpointRounding.ToEven) * GiftStep);
        // The clamp keeps a new offer within 1000 to 15000, and the outer Max keeps the higher of
        // old and new: after 12340, a price of 5000 leaves 12340.
        giftMoney = Math.Max(giftMoney, Math.Clamp(rounded, SmallestGift, LargestGift));
        moneyTextGUI.Text = CalcUtils.FormatNumber(giftMoney);
    }

    private void RequestVideo() => ActionManager.ShowRewardedAd?.Invoke(OnReadinessKnown, OnVideoEnded);

    private void OnVideoEnded(RewardedAdResult result)
    {
        // Any result but Succeeded ends here, before money is added or the event is sent.
        if (result != RewardedAdResult.Succeeded)
        {
            Toast(KelmUtil.TOAST_MESSAGE_AD_FAIL);
            return;
        }

        PrefManager.ChangeMoney(giftMoney);
        AnalyticsTracker.Instance.CustomEvent("rw_shop_free_money_rw", PrefManager.GetLevel);
        Toast($"+{giftMoney} CLAIMED");
    }
}
