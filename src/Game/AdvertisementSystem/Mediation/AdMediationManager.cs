/*
 * Loads and shows interstitials, rewarded videos and banners through the mediation SDK, from one
 * manager kept across scenes. InitSDK stores the settings, OnStart hands them to the SDK and
 * subscribes, and the initialized callback starts the first interstitial and rewarded loads.
 * Banners wait for a call to LoadBanner. Failed loads come back through the retry routines, whose
 * waits grow until the list wraps round. Interstitial readiness is tracked here from callbacks,
 * whereas rewarded readiness is asked of the SDK each time.
 */
using Zumbralo.Services;
using Zumbralo.Services.Ads;

namespace Kelmora;

/// <summary>Keeps one ad of each format in flight, retrying failed loads for as long as the game runs.</summary>
public sealed partial class AdMediationManager : Component
{
    private const float FirstInterstitialDelay = 3f;
    private const float FirstRewardedDelay = 1f;
    private const int BannerWarmUpMilliseconds = 2000;

    private static readonly PerRun<AdMediationManager?> instance = new(() => null);

    /// <summary>
    /// Invoked for a closed ad and also for one that failed to display, in which case
    /// onInterstitialAdOpenedEvent need not have come before it.
    /// </summary>
    public Action? onInterstitialAdClosedEvent;
    public Action? onInterstitialAdOpenedEvent;

    /// <summary>
    /// Retry waits in seconds, turned into numbers by InitSDK.
    /// </summary>
    private readonly List<string> defaultTimerList = ["2", "4", "8", "16"];
    private string _appKey = "";
    /// <summary>
    /// One element each, so that the unit properties can read index 0 before InitSDK. The arrays
    /// given to InitSDK must not be empty either, or those properties throw.
    /// </summary>
    private string[] _interstitialAdUnits = [""];
    private string[] _rewardedVideoAdUnits = [""];
    private string[] _bannerAdUnits = [""];
    private bool _isDebugEnabled;
    private bool _isInterstitialReady;
    private int bannerRequestTimerIndex;
    private int interstitialRequestTimerIndex;
    private int rewardedRequestTimerIndex;
    private bool isMediationInitialized;
    private bool isRewardEarned;
    private long mediationInitializeTime;
    /// <summary>
    /// Null until InitSDK has run, which OnStart uses as the sign that settings exist.
    /// </summary>
    private List<int>? timers;

#pragma warning disable CS0414 // Kept up for the units after the first, although none of them is loaded.
    private bool _isBackUpInterstitialReady;
    private int backUpInterstitialRequestTimerIndex;
    private int backUpRewardedRequestTimerIndex;
#pragma warning restore CS0414

    /// <summary>
    /// The search covers a manager that is in the scene but not stored yet. The getter itself
    /// stores nothing; OnCreated does that.
    /// </summary>
    public static AdMediationManager Instance => Exists(instance.Value)
        ? instance.Value
        : Scene.Find<AdMediationManager>()
            ?? new SceneObject(nameof(AdMediationManager)).Spawn().Add(new AdMediationManager());

    public bool IsInterstitialReady
    {
        get => _isInterstitialReady;
        set => _isInterstitialReady = value;
    }

    /// <summary>
    /// Stays set after a result, so it receives the outcome of later shows too until it is
    /// replaced.
    /// </summary>
    public Action<RewardedAdResult>? OnRewardedAdResultCallback { get; set; }

    private static IAdMediation Sdk => OutsideServices.Current.Ads;

    private string InterstitialUnit => _interstitialAdUnits[0];

    private string RewardedUnit => _rewardedVideoAdUnits[0];

    private string BannerUnit => _bannerAdUnits[0];

    /// <summary>Call it before this component starts. Only the first unit of each format is used.</summary>
    public void InitSDK(
        string appKey, string[] rewardedVideoAdUnits, string[] bannerAdUnits, string[] interstitialAdUnits,
        bool isDebugEnabled)
    {
        _appKey = appKey;
        _rewardedVideoAdUnits = rewardedVideoAdUnits;
        _bannerAdUnits = bannerAdUnits;
        _interstitialAdUnits = interstitialAdUnits;
        _isDebugEnabled = isDebugEnabled;
        timers = Utils.ConvertStringListToInt(defaultTimerList);
    }

    /// <summary>
    /// Logs an error on every call before initialization, so it is not meant for polling;
    /// LoadBannerAsync reads the field instead.
    /// </summary>
    public bool IsMediationReady()
    {
        if (!isMediationInitialized)
            EngineLog.Error("The mediation SDK is not initialized properly. Register for its SDK-initialized event.");
        return isMediationInitialized;
    }

    public bool IsRewardedVideoAvailable() => IsMediationReady() && Sdk.IsReady(AdFormat.Rewarded, RewardedUnit);

    /// <summary>
    /// Without an available ad nothing is shown and no result is reported, so a caller that waits
    /// for one should check availability first.
    /// </summary>
    public void ShowRewardedVideo()
    {
        if (IsRewardedVideoAvailable())
            Sdk.ShowRewardedAd(RewardedUnit);
    }

    public void CheckRewardStatus() =>
        OnRewardedAdResultCallback?.Invoke(isRewardEarned ? RewardedAdResult.Succeeded : RewardedAdResult.Skipped);

    public void ShowInterstitial()
    {
        if (IsInterstitialReady)
            Sdk.ShowInterstitial(InterstitialUnit);
    }

    public void LoadInterstitial() => RequestInterstitial(InterstitialUnit);

    public void RequestInterstitial(string adUnitId) => Sdk.Load(AdFormat.Interstitial, adUnitId);

    public void RequestRewardedAd(string adUnitId) => Sdk.Load(AdFormat.Rewarded, adUnitId);

    public void LoadBanner()
    {
        if (IsMediationReady())
            StartRoutine(LoadBannerAsync());
    }

    public void RefreshBanner() => Sdk.Load(AdFormat.Banner, BannerUnit);

    public void ShowBanner() => Sdk.ShowBanner(BannerUnit);

    public void HideBanner() => Sdk.HideBanner(BannerUnit);

    public void StopBannerAutoRefresh() => Sdk.StopBannerAutoRefresh(BannerUnit);

    public void DestroyBanner() => Sdk.DestroyBanner(BannerUnit);

    protected override void OnCreated()
    {
        // A second manager removes itself and leaves the stored one, with its settings and retry
        // state, in place.
        if (Exists(instance.Value))
        {
            SceneObject.Destroy();
            return;
        }

        instance.Value = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        // Without settings there is no key to start with and no unit to load.
        if (timers is null)
            return;

        Sdk.SetSdkKey(_appKey);
        Sdk.SetVerboseLogging(_isDebugEnabled);
        Sdk.Initialize();
        Subscribe();
    }

    private IEnumerator<Wait> LoadAdsAfterInitialization()
    {
        // Real seconds, so a paused game does not hold the loads back. The interstitial is
        // requested 3 seconds after initialization and the rewarded ad 1 second later, at 4.
        yield return Wait.RealSeconds(FirstInterstitialDelay);
        LoadInterstitial();
        yield return Wait.RealSeconds(FirstRewardedDelay);
        RequestRewardedAd(RewardedUnit);
    }

    private IEnumerator<Wait> LoadBannerAsync()
    {
        while (!isMediationInitialized)
            yield return Wait.Frame;
        // Waits the full 2 seconds, not the remainder: called 500 ms after initialization, it
        // creates the banner at about 2500 ms; called at 2001 ms, it creates it at once.
        if (Utils.Timestamp() - mediationInitializeTime <= BannerWarmUpMilliseconds)
            yield return Wait.RealSeconds(BannerWarmUpMilliseconds / 1000f);
        Sdk.CreateBanner(BannerUnit);
    }

    private IEnumerator<Wait> RequestBannerAgain()
    {
        // Waits with the current index and only then advances it, so the first failure after a
        // successful load waits 2 seconds.
        yield return RetryWait(bannerRequestTimerIndex);
        bannerRequestTimerIndex = NextTimerIndex(bannerRequestTimerIndex);
        LoadBanner();
    }

    private IEnumerator<Wait> RequestInterstitialAgain()
    {
        yield return RetryWait(interstitialRequestTimerIndex);
        interstitialRequestTimerIndex = NextTimerIndex(interstitialRequestTimerIndex);
        LoadInterstitial();
    }

    private IEnumerator<Wait> RequestRewardedAgain()
    {
        yield return RetryWait(rewardedRequestTimerIndex);
        rewardedRequestTimerIndex = NextTimerIndex(rewardedRequestTimerIndex);
        RequestRewardedAd(RewardedUnit);
    }

    private List<int> Timers =>
        timers ?? throw new InvalidOperationException("AdvertisementManager has not been initialized!");

    private Wait RetryWait(int index) => Wait.RealSeconds(Timers[index]);

    /// <summary>
    /// Wraps round after the last entry: repeated failures wait 2, 4, 8, 16 and then 2 seconds
    /// again, since (3 + 1) % 4 is 0.
    /// </summary>
    private int NextTimerIndex(int index) => (index + 1) % Timers.Count;
}
