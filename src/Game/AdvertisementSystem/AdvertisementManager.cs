/*
 * Stands between the ActionManager hub, where game code asks for ads, and AdMediationManager,
 * which loads and shows them. The first instance puts its handlers on the hub and starts the SDK;
 * a later one has the kept instance do the former again and then destroys itself. A rewarded or
 * interstitial request is first told whether an ad is ready, then the game is paused, and the
 * callback at the ad's end releases it. Until the SDK reports that it is initialized, both kinds
 * are refused.
 */
namespace Kelmora;

/// <summary>Serves the hub's ad requests and pauses the game while an ad shows. Kept across scenes.</summary>
public sealed class AdvertisementManager : Component
{
    private static readonly PerRun<AdvertisementManager?> instance = new(() => null);

    private readonly string settingsPath = "AdvertisementSystemSettings";
    private AdvertisementSystemSettings? settings;
    private AdMediationManager mediationManager = null!;
    private BannerCanvas? bannerCanvas;
    private bool bannerRequested;
    private bool bannerActive;
    private bool sdkInitialized;

    public static AdvertisementManager? Instance
    {
        get => instance.Value;
        set => instance.Value = value;
    }

    public Action? OnInterstitialAdOpened { get; set; }

    public Action? OnInterstitialAdClosed { get; set; }

    protected override void OnCreated()
    {
        if (Exists(Instance))
        {
            // A restart has emptied the hub.
            Instance.SetListeners();
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SetListeners();
        SceneObject.KeepAcrossScenes();
        EngineLog.Info("Advertisement Manager wake up");
        mediationManager = AdMediationManager.Instance;
        // Comes last because it needs mediationManager, and because the strip it hides is found by
        // SetListeners.
        StartMediation();
    }

    protected override void OnStart() => AnalyticsTracker.Instance.AppOpenEvent();

    private void StartMediation()
    {
        if (Resources.Load<AdvertisementSystemSettings>(settingsPath) is not { } asset)
        {
            EngineLog.Error("AdvertisementSystem settings not found, AdvertisementSystem not initialized!");
            return;
        }

        settings = DataAsset.Clone(asset);
        bannerCanvas?.ActivateBanner(false);
        mediationManager.InitSDK(
            settings.SDK_KEY, settings.RewardedVideoAdUnits, settings.BannerAdUnits, settings.InterstitialAdUnits,
            isDebugEnabled: true);
        AdMediationManager.OnMediationSdkInitializedEvent += OnSDKInitialized;
        AdMediationManager.OnMediationBannerAdLoadedEvent += OnMediationBannerAdLoadedEvent;
    }

    private void SetListeners()
    {
        CreateBannerCanvas();
        ActionManager.BannerButtonClicked += LoadBanner;
        ActionManager.ShowInterstitialAd += OnShowInterstitialAd;
        ActionManager.ShowRewardedAd += OnShowRewardedAd;
        // Assigned where the others are added: a delegate with several handlers returns only the
        // last one's answer.
        ActionManager.IsBannerActive = () => bannerActive;
        ActionManager.OnBannerRefreshRequested += RefreshBannerAd;
    }

    private void CreateBannerCanvas()
    {
        // The search covers inactive canvases and its result is kept, so a second SetListeners
        // reuses it and only sets the strip to match bannerActive.
        bannerCanvas ??= Scene.FindAll<BannerCanvas>(includeInactive: true).FirstOrDefault();
        if (bannerCanvas is null)
            EngineLog.Error("Banner canvas initialize failed!");
        else
            bannerCanvas.ActivateBanner(bannerActive);
    }

    private void OnSDKInitialized(string str)
    {
        EngineLog.Info("SDK Initialized");
        // The lambda reads OnInterstitialAdOpened when the ad opens, so a handler set after this
        // point is still called.
        mediationManager.onInterstitialAdOpenedEvent += () => OnInterstitialAdOpened?.Invoke();
        sdkInitialized = true;
        // A press of the banner button may have asked for a banner already; bannerRequested is
        // never cleared, so this automatic load then stays out.
        if (!bannerRequested)
            LoadBanner();
    }

    private void LoadBanner()
    {
        bannerRequested = true;
        mediationManager.LoadBanner();
    }

    private void OnMediationBannerAdLoadedEvent(string obj)
    {
        // Stays true from the first loaded banner on. It answers IsBannerActive and decides
        // whether the strip shows after a restart.
        bannerActive = true;
        mediationManager.ShowBanner();
        bannerCanvas?.ActivateBanner(true);
    }

    private void RefreshBannerAd() => mediationManager.RefreshBanner();

    /// <summary>
    /// The two refusals differ: before the SDK is initialized the caller hears false and then
    /// Failed, but when merely no video is available it hears false alone.
    /// </summary>
    private void OnShowRewardedAd(
        Action<bool>? advertisementReadyStatus, Action<RewardedAdResult>? onAdvertisementComplete)
    {
        if (!sdkInitialized)
        {
            advertisementReadyStatus?.Invoke(false);
            onAdvertisementComplete?.Invoke(RewardedAdResult.Failed);
            return;
        }

        var isReady = mediationManager.IsRewardedVideoAvailable();
        advertisementReadyStatus?.Invoke(isReady);
        if (!isReady)
            return;

        ActionManager.ChangeTimeScaleStatus?.Invoke(true);
        // The caller's callback stands first, so it learns the result before the pause is
        // released. Assigning replaces the callbacks of the previous video, and a null callback
        // leaves just OnRewardedEnded.
        mediationManager.OnRewardedAdResultCallback = onAdvertisementComplete + OnRewardedEnded;
        ActionManager.OnRWStatusChanged?.Invoke(true);
        mediationManager.ShowRewardedVideo();
    }

    /// <summary>
    /// The watched event and the analytics event need a success, while the pause is released and
    /// the status set to false after any result.
    /// </summary>
    private static void OnRewardedEnded(RewardedAdResult result)
    {
        if (result == RewardedAdResult.Succeeded)
        {
            ActionManager.OnRewardedWatched?.Invoke();
            AnalyticsTracker.Instance.CustomEvent("rw_callback", PrefManager.GetLevel);
        }

        ReleasePause();
        ActionManager.OnRWStatusChanged?.Invoke(false);
    }

    private void OnShowInterstitialAd(Action<bool>? advertisementReadyStatus, Action? onInterstitialComplete)
    {
        // The short circuit keeps the mediation from being asked before the SDK is initialized.
        var isReady = sdkInitialized && mediationManager.IsInterstitialReady;
        advertisementReadyStatus?.Invoke(isReady);
        if (!isReady)
            return;

        ActionManager.ChangeTimeScaleStatus?.Invoke(true);
        // Replaces the callbacks of the previous interstitial; the requester's runs before the
        // pause is released.
        mediationManager.onInterstitialAdClosedEvent = onInterstitialComplete + ReleasePause;
        mediationManager.ShowInterstitial();
    }

    private static void ReleasePause() => ActionManager.ChangeTimeScaleStatus?.Invoke(false);
}
