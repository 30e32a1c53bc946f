/*
 * A request from the hub stores the requester's two callbacks, holds the game and opens the panel.
 * When the slider has filled, the interstitial is shown, and its end leads through PayGift to
 * ClosePanel, which lets the game go. A rewarded video watched from the panel takes the
 * interstitial's place and multiplies the gift. isHoldingGame spans the whole break and turns away
 * overlapping requests, while giftAmount and giftMultiplier carry the gift from the panel to the
 * payment.
 */
using GameProject;

namespace Kelmora;

/// <summary>Announces an interstitial with a gift, shows it and pays. The game is paused throughout.</summary>
public sealed class InterstitialCoffeeBreak : Component
{
    private const float PopInSeconds = 0.4f;
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.3f;
    private const float TutorialFill = 0.2f;
    private const float TutorialFillSeconds = 0.5f;
    private const float CoinScale = 0.33f;

    public required Transform coffeeBreakIconGO;
    public required Slider interstitialFillSlider;
    public required SceneObject moneyIconGO;
    public required SceneObject coffeeIconGO;
    public required SceneObject dimeBG;
    public required Label moneyValueText;
    public required Label coffeeBreakGiftText;
    public required CoffeeBreakRWButton coffeeBreakRWButton;

    private readonly int roundValue = 5;
    private readonly int minGiftAmount = 10;
    private MoneyParticle moneyParticle = null!;
    private RemoteManager remoteManager = null!;
    private AdMediationManager mediationManager = null!;
    private AnalyticsTracker analyticsTracker = null!;
    private Action<bool>? onInterstitialReady;
    private Action? onAdvertisementComplete;
    private Vector3 defaultIconScale;
    private int giftAmount;
    private int giftMultiplier = 1;
    private bool isHoldingGame;

    private bool NeedsTutorial => !remoteManager.CoffeeBreakLoadingBarStatus
        && remoteManager.CoffeeBreakRWButtonStatus
        && !PrefManager.IsCoffeeBreakPanelTutoPlayed;

    // A cap of 0 leaves a gift of nothing, which is neither announced nor paid.
    private bool GivesGift => remoteManager.CoffeeBreakGiftStatus && giftAmount > 0;

    protected override void OnCreated()
    {
        remoteManager = RemoteManager.Instance;
        analyticsTracker = AnalyticsTracker.Instance;
        coffeeBreakIconGO.SceneObject.Find<ObjectSizeSetter>()?.SetSize();
        // Read after SetSize, so that any scale set there is the one the animations return to.
        defaultIconScale = coffeeBreakIconGO.LocalScale;
        ActionManager.OnInterstitialCoffeeBreakRequested += OnInterstitialCoffeeBreakRequested;
    }

    protected override void OnStart()
    {
        mediationManager = AdMediationManager.Instance;
        moneyParticle = MoneyParticle.Instance!;
        coffeeBreakRWButton.OnCoffeeRWButtonClicked += PauseCoffeePanel;
        coffeeBreakRWButton.OnCoffeeRWButtonProcessCompleted += OnCoffeeRWButtonProcessCompleted;
    }

    /// <summary>
    /// The pattern also fails on null, so a request that comes before OnStart has set
    /// mediationManager is answered with "not ready".
    /// </summary>
    private void OnInterstitialCoffeeBreakRequested(Action<bool>? onInterstitialReady, Action? onAdvertisementComplete)
    {
        // A very short countdown can run out while the coins of the last break are still flying.
        if (isHoldingGame || mediationManager is not { IsInterstitialReady: true })
        {
            onInterstitialReady?.Invoke(false);
            return;
        }

        this.onInterstitialReady = onInterstitialReady;
        this.onAdvertisementComplete = onAdvertisementComplete;
        if (!remoteManager.CoffeeBreakPanelStatus)
        {
            InterWithoutPanel();
            return;
        }

        // From here each path has to reach HoldGame(false), here through ClosePanel; otherwise
        // isHoldingGame stays true and later requests are refused.
        HoldGame(true);
        OpenPanel();
        if (NeedsTutorial)
            StartTutorial();
        else
            PopIn();
    }

    private void OpenPanel()
    {
        interstitialFillSlider.Value = 0f;
        // Ends any scaling left from an earlier break before the icon is shown again.
        Tweens.Kill(coffeeBreakIconGO);
        ActivateCoffeeBreakIcon(true);
        moneyIconGO.SetActive(false);
        coffeeIconGO.SetActive(true);
        dimeBG.SetActive(true);

        // Large remote values must not wrap round into a gift below zero.
        var gift = int.CreateSaturating(
            (long)remoteManager.CoffeeBreakGiftAmount * GetTotalUpgradeCount() / roundValue * roundValue);
        // The integer division has rounded down to a multiple of 5: 3 coins for each of 9 upgrades
        // make 27, hence 25, which a cap of 20 cuts to 20. With 4 upgrades, 12 becomes 10; with 2,
        // 6 becomes 5 and is raised to the minimum of 10.
        giftAmount = gift < minGiftAmount ? minGiftAmount : Math.Min(gift, remoteManager.CoffeeBreakMaxGiftAmount);
        coffeeBreakGiftText.Text = GivesGift ? $"+{giftAmount} Coin!" : "";
        coffeeBreakRWButton.SceneObject.SetActive(remoteManager.CoffeeBreakRWButtonStatus);
        if (remoteManager.CoffeeBreakRWButtonStatus)
            coffeeBreakRWButton.SetGiftText(giftAmount);
    }

    private int GetTotalUpgradeCount()
    {
        // The locked view has an index but no record, and asking for one would unlock its toy.
        var unlockedMaps = ActionManager.GameData!.Invoke().ActivatedMapCount();
        // With three maps unlocked, the locked view at index 3 is brought back to 2, the last map
        // with a record. CumulativeInterGift counts all unlocked maps instead of this one.
        var shownMap = Math.Min(PrefManager.CURRENT_MAP_INDEX, unlockedMaps - 1);
        var maps = Enumerable.Range(0, unlockedMaps).Where(map => remoteManager.CumulativeInterGift || map == shownMap);
        // Adds up the levels of the chosen upgrade types over those maps; a type without data on a
        // map counts as 0.
        return remoteManager.InterGiftDependendButtons.Sum(
            type => maps.Sum(map => ActionManager.GetUpgradeData?.Invoke(type, map)?.upgradeLevel ?? 0));
    }

    /// <summary>
    /// The icon grows from nothing, and only then do the pulse and the slider start. The pulse
    /// loops forever, so it is the slider, full after InterstitialFillTime seconds, that moves the
    /// break on to the ad.
    /// </summary>
    private void PopIn() => AnimatePanel(
        coffeeBreakIconGO.TweenScale(defaultIconScale, PopInSeconds).From(Vector3.Zero).WithEase(Ease.OutBack))
        .OnComplete(() =>
        {
            AnimatePanel(coffeeBreakIconGO.TweenScale(defaultIconScale * PulseScale, PulseSeconds))
                .WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.Yoyo);
            FillSlider(1f, remoteManager.InterstitialFillTime).OnComplete(OnClaimButtonClicked);
        });

    /// <summary>
    /// Real time keeps the scaling going while the game's time is held. The id lets it be paused,
    /// resumed or killed from elsewhere, and a kill in mid-pulse puts the icon back to its normal
    /// scale.
    /// </summary>
    private Tween AnimatePanel(Tween scaling) =>
        scaling.InRealTime().WithId(coffeeBreakIconGO).OnKill(() => coffeeBreakIconGO.LocalScale = defaultIconScale);

    private Tween FillSlider(float value, float seconds) => interstitialFillSlider.TweenValue(value, seconds)
        .WithEase(Ease.Linear).InRealTime().WithId(interstitialFillSlider);

    private void StartTutorial()
    {
        var tutorial = SceneObject.Get<CoffeeBreakPanelTutorial>();
        // Pausing reaches only the animations that already exist, so it has to come before the
        // short fill below, which would otherwise stand still.
        PauseCoffeePanel();
        // Stops at a fifth of the bar and has no completion handler, so the break waits for the
        // player's choice.
        FillSlider(TutorialFill, TutorialFillSeconds);
        tutorial.OnPanelTapToContinueButtonClicked += OnClaimButtonClicked;
        tutorial.OnPanelRWButtonClicked += () =>
        {
            ForEachAnimation(Tweens.Kill);
            // The video choice in the tutorial multiplies the gift but still goes on to the
            // ordinary interstitial, not to a rewarded video.
            giftMultiplier = remoteManager.CoffeeBreakRWButtonMultiplier;
            OnClaimButtonClicked();
        };
        tutorial.StartTutorial();
    }

    private void OnClaimButtonClicked()
    {
        Tweens.Kill(coffeeBreakIconGO);
        ShowInterstitial(PayGift);
    }

    /// <summary>
    /// Without a panel there is no gift: the game is held just for the ad and let go at its end, or
    /// at once if none is ready.
    /// </summary>
    private void InterWithoutPanel()
    {
        HoldGame(true);
        ShowInterstitial(() => HoldGame(false));
    }

    /// <param name="finish">Ends the break, whether the ad was shown or had gone.</param>
    private void ShowInterstitial(Action finish) => ActionManager.ShowInterstitialAd?.Invoke(
        isReady =>
        {
            onInterstitialReady?.Invoke(isReady);

            // On "not ready" the requester starts its next countdown, so it is not told of the end as well.
            if (!isReady)
                finish();
        },
        () =>
        {
            // The requester hears of the end before the gift is paid, so its callback runs while
            // the game is still marked as held.
            ReportEnd();
            finish();
        });

    private void PauseCoffeePanel() => ForEachAnimation(Tweens.Pause);

    private void OnCoffeeRWButtonProcessCompleted(RewardedAdResult result)
    {
        if (result != RewardedAdResult.Succeeded)
        {
            // After a failed video the slider fills on from where it was paused, and the
            // interstitial follows as usual.
            ForEachAnimation(Tweens.Play);
            return;
        }

        giftMultiplier = remoteManager.CoffeeBreakRWButtonMultiplier;
        OnInterCallback();
        // The slider is still paused from the start of the video. Left alive, it could be resumed
        // and its completion would show an interstitial after the gift was paid.
        ForEachAnimation(Tweens.Kill);
    }

    private void ForEachAnimation(Action<object> actOnId)
    {
        actOnId(coffeeBreakIconGO);
        actOnId(interstitialFillSlider);
    }

    /// <summary>
    /// The end of a break whose video was watched to success; no interstitial is requested on this
    /// path.
    /// </summary>
    private void OnInterCallback()
    {
        ReportEnd();
        PayGift();
    }

    private void ReportEnd()
    {
        onAdvertisementComplete?.Invoke();
        analyticsTracker.CustomEvent("inter_callback", PrefManager.GetLevel);
    }

    private void PayGift()
    {
        // A gift of 25 with a multiplier of 3 pays 75. The multiplier then returns to 1, because
        // the field outlives the break and would raise the next gift too.
        giftAmount = int.CreateSaturating((long)giftAmount * giftMultiplier);
        giftMultiplier = 1;
        coffeeIconGO.SetActive(false);
        dimeBG.SetActive(false);
        // With no gift there are no coins to wait for, so the panel closes at once.
        if (!GivesGift)
        {
            ClosePanel();
            return;
        }

        moneyIconGO.SetActive(true);
        coffeeBreakRWButton.SceneObject.SetActive(false);
        moneyValueText.Text = "$" + CalcUtils.FormatNumber(giftAmount);
        // ClosePanel is handed over as the callback, so the game stays held while the coins fly.
        moneyParticle.StartCurrencyFly(
            CurrencyType.Gold, giftAmount, moneyIconGO.Transform.Position, CoinScale, false, ClosePanel);
    }

    private void ClosePanel()
    {
        ActivateCoffeeBreakIcon(false);
        HoldGame(false);
    }

    private void ActivateCoffeeBreakIcon(bool active) => coffeeBreakIconGO.SceneObject.SetActive(active);

    /// <summary>
    /// The flag changes before the listeners are told: one that requests a break on release finds
    /// the way free, and one that does so on hold is refused.
    /// </summary>
    private void HoldGame(bool hold)
    {
        isHoldingGame = hold;
        ActionManager.ChangeTimeScaleStatus?.Invoke(hold);
        ActionManager.OnInterstitialCoffeeBreakStatusChanged?.Invoke(hold);
    }
}
