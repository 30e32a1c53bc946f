/*
 * Drives one upgrade button from the shown map's record. Init subscribes to map, money and button
 * reports and loads the current map, so it must run before the level or price is used. Each report
 * ends in OnUpdateButtonStatus, which picks the price, video or maximum look. A press goes through
 * OnButtonPressed to ButtonProcess, either directly for money or after a rewarded video.
 * Subclasses can override the steps in between.
 */
using Kelmora;

namespace GameProject;

/// <summary>Sells the next level of one kind of upgrade on the shown map, for money or else for a video.</summary>
public class UpgradeButtonBase : Component
{
    private const float Beat = 0.1f;

    public required UpgradeType upgradeType;
    public required Button button;
    public Label? descriptionText;
    public required Label titleText;
    public required Label levelText;
    public required Label priceText;
    public required Label priceTextRW;
    public Image? upgradeIcon;
    public required SceneObject adButtonGraphic;
    public required SceneObject maxText;
    public required SceneObject priceSection;

    private UpgradePanelSlotScriptable upgradeScriptable = null!;
    private int price;
    private int level;
    private Tween? scaleTween;
    /// <summary>
    /// The very entry held in the saved record, not a copy, so raising its level here changes what
    /// is written to disk.
    /// </summary>
    private UpgradeData? upgradeData;
    private AnalyticsTracker analyticsTracker = null!;

    // Kept apart, so that the end of a video cannot lift the tutorial's lock.
    private bool isLocked;
    /// <summary>
    /// Set when a video is ready and cleared when it ends; the button cannot be pressed in between.
    /// </summary>
    private bool isAwaitingVideo;

    public UpgradeType UpgradeType => upgradeType;

    public int Price
    {
        get => price;
        set
        {
            price = value;
            priceText.Text = priceTextRW.Text = CalcUtils.FormatNumber(value);
        }
    }

    public int Level
    {
        get => level;
        // Reads the prefix from upgradeScriptable, so OnMapChanged must have supplied that first.
        set
        {
            level = value;
            levelText.Text = upgradeScriptable.UpgradeLevelTextPrefix + value;
        }
    }

    /// <summary>
    /// Without a handler to ask, the upgrade counts as being at its maximum and nothing is sold.
    /// </summary>
    private bool IsAtMax => ActionManager.IsReachedMax?.Invoke(upgradeType) ?? true;

    public void Init()
    {
        // Every map reports its balls, so the look is taken from the shown map and not from the report.
        ActionManager.UpdateButtonStatus += (_, _) => OnMoneyChanged();
        ActionManager.OnMoneyChanged += OnMoneyChanged;
        ActionManager.OnMapChanged += OnMapChanged;
        // Loads the map already on show, since OnMapChanged reports only later changes.
        OnMapChanged(ActionManager.ActiveMapController?.Invoke());
    }

    /// <summary>
    /// Keeps its tween in scaleTween, so a press during the pop-in can stop it.
    /// </summary>
    public void PopIn(float delay) =>
        scaleTween = Transform.TweenScale(1f, Beat).From(Vector3.Zero).WithEase(Ease.OutBack).WithDelay(delay);

    public void AnimateButton()
    {
        // Stops a pop-in or an earlier press and restarts from full size, so quick presses cannot
        // leave the button shrunk. The scale goes from 1 to 0.9 and back, one beat each way.
        scaleTween?.Kill();
        scaleTween = Transform.TweenScale(0.9f, Beat).From(Vector3.One).WithLoops(2, LoopMode.Yoyo).InRealTime();
    }

    public void ChangeInteractState(bool active)
    {
        isLocked = !active;
        RefreshInteractable();
    }

    protected override void OnStart()
    {
        analyticsTracker = AnalyticsTracker.Instance;
        button.Clicked.Add(OnButtonPressed);
    }

    protected virtual void SetButton()
    {
        titleText.Text = upgradeScriptable.UpgradeName;
        descriptionText?.Text = upgradeScriptable.UpgradeDescription;
        upgradeIcon?.Sprite = upgradeScriptable.UpgradeIcon;
        SetLevelAndPrice();
    }

    /// <summary>
    /// At a price of 100, having 100 buys the level, while having 99 asks for a video instead.
    /// </summary>
    protected virtual void OnButtonPressed()
    {
        AnimateButton();
        if (IsAtMax)
            ActionManager.ShowToastMessage?.Invoke(KelmUtil.TOAST_MESSAGE_MAX_LEVEL);
        else if (PrefManager.GetMoney >= price)
            ButtonProcess(withRW: false);
        else
            ActionManager.ShowRewardedAd?.Invoke(OnVideoReadiness, OnVideoEnded);
    }

    protected virtual void ButtonProcess(bool withRW)
    {
        if (upgradeData is null)
            return;

        // The price is taken before SetLevelAndPrice replaces it with the next level's. Going from
        // level 3 to 4 thus costs the price shown at level 3.
        var (paid, newLevel) = (price, ++upgradeData.upgradeLevel);
        // Marks the record for writing at the end of the frame, so the new level and the payment
        // below reach the disk together.
        ActionManager.OnGameDataUpdated?.Invoke();
        ActionManager.OnUpgradeProcessCompleted?.Invoke(upgradeType, newLevel);
        SetLevelAndPrice();
        // A video takes no money, so the look is refreshed here for the new level and price.
        if (withRW)
            OnMoneyChanged();
        else
            PrefManager.ChangeMoney(-paid);
        analyticsTracker.CustomEvent(KelmEnum.GetEventName(upgradeType, withRW, newLevel), PrefManager.GetLevel, null);
    }

    protected virtual void OnUpdateButtonStatus(UpgradeType type, bool shouldActiveButton)
    {
        if (type != upgradeType)
            return;

        // Uses the same comparison as OnButtonPressed, so the look matches what a press will do:
        // money equal to the price shows the price, less shows the video.
        if (shouldActiveButton)
            SetAdButton(PrefManager.GetMoney < price);
        else
            ShowLook(video: false, max: true);
    }

    protected virtual void SetAdButton(bool isActive) => ShowLook(video: isActive, max: false);

    /// <summary>
    /// Shows one of three looks: video, maximum or, with both false, the plain price.
    /// </summary>
    private void ShowLook(bool video, bool max)
    {
        adButtonGraphic.SetActive(video);
        priceTextRW.SceneObject.SetActive(video);
        priceSection.SetActive(!video && !max);
        maxText.SetActive(max);
    }

    private void OnMapChanged(MapController? activeMap)
    {
        // The locked view has no map, so the button hides and keeps its last data until a map is
        // shown.
        SceneObject.SetActive(activeMap is not null);
        if (activeMap is null)
            return;

        upgradeScriptable = ActionManager.GetUpgradeScriptable!(upgradeType)!;
        upgradeData = ActionManager.GetUpgradeData!(upgradeType, activeMap.MapIndex);
        // The new map's price must be set before the look is chosen, because the look compares
        // money with it.
        SetButton();
        OnMoneyChanged();
    }

    private void OnMoneyChanged() => OnUpdateButtonStatus(upgradeType, !IsAtMax);

    private void SetLevelAndPrice()
    {
        if (upgradeData is null)
        {
            Log.Message("Upgrade data couldnt found");
            return;
        }

        Level = upgradeData.upgradeLevel;
        // The cast drops any fraction of the computed price.
        Price = (int)upgradeScriptable.GetUpgradePrice(Level);
    }

    /// <summary>
    /// Readiness locks the button until OnVideoEnded, so a second press cannot request another
    /// video meanwhile.
    /// </summary>
    private void OnVideoReadiness(bool isReady)
    {
        isAwaitingVideo = isReady;
        RefreshInteractable();
        if (!isReady)
            ActionManager.ShowToastMessage?.Invoke(KelmUtil.TOAST_MESSAGE_AD);
    }

    // A video that was never ready may be reported as failed too; the player has been told already.
    private void OnVideoEnded(RewardedAdResult result)
    {
        if (!isAwaitingVideo)
            return;

        isAwaitingVideo = false;
        RefreshInteractable();
        if (result == RewardedAdResult.Succeeded)
            ButtonProcess(withRW: true);
        else
            ActionManager.ShowToastMessage?.Invoke(KelmUtil.TOAST_MESSAGE_AD_FAIL);
    }

    /// <summary>
    /// Both reasons must be gone before the button accepts a press; the end of one leaves the other
    /// in force.
    /// </summary>
    private void RefreshInteractable() => button.IsInteractable = !isLocked && !isAwaitingVideo;
}
