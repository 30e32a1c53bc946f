/*
 * Connects the mediation SDK's callbacks to the manager's state and then to its public events.
 * Subscribe, called from OnStart, attaches the handlers for each format. A load resets that
 * format's retry index, and a failed load starts a routine that waits and asks again. The end of
 * an interstitial or rewarded show requests the next ad, while a banner is requested again only
 * after a failure. Most handlers update the state first and raise the Relay event last, so
 * listeners see the new state.
 */
using Zumbralo.Services.Ads;

namespace Kelmora;

public sealed partial class AdMediationManager
{
    public void OnImpressionTrackedEvent(string adUnitId, AdInfo adInfo, string adFormat) =>
        AdEvents.ReportToAttribution(adInfo, adFormat);

    private void Subscribe()
    {
        Sdk.Initialized += OnSdkInitialized;
        SubscribeToInterstitials(Sdk.Callbacks(AdFormat.Interstitial));
        SubscribeToRewardedVideos(Sdk.Callbacks(AdFormat.Rewarded));
        SubscribeToBanners(Sdk.Callbacks(AdFormat.Banner));
        // Covers every AdFormat value, also one without handlers above. Each pass has its own loop
        // variable, so the lambda reports its own format's name, such as "Rewarded".
        foreach (var format in Enum.GetValues<AdFormat>())
            Sdk.Callbacks(format).RevenuePaid += (unit, info) => OnImpressionTrackedEvent(unit, info, $"{format}");
    }

    private void OnSdkInitialized(MediationConfiguration configuration)
    {
        StartRoutine(LoadAdsAfterInitialization());
        // Set before the event below is raised, so that a listener can call LoadBanner at once and
        // pass IsMediationReady.
        isMediationInitialized = true;
        mediationInitializeTime = Utils.Timestamp();
        Relay.SdkInitialized?.Invoke(configuration.ToString());
    }

    private void SubscribeToInterstitials(AdCallbacks interstitial)
    {
        interstitial.Loaded += OnInterstitialLoaded;
        interstitial.LoadFailed += OnInterstitialLoadFailed;
        interstitial.Displayed += OnInterstitialDisplayed;
        // The lambda reads the Relay field at each click. Passing the delegate itself would fix
        // the list of listeners as it stands now.
        interstitial.Clicked += unit => Relay.InterstitialClicked?.Invoke(unit);
        interstitial.Hidden += OnInterstitialHidden;

        // The game stays paused until the show ends, so one that never began has to end too.
        interstitial.DisplayFailed += (unit, _) => EndInterstitial(unit);
    }

    private void OnInterstitialLoaded(string adUnitId)
    {
        SetInterstitialReady(adUnitId, true);
        if (adUnitId == InterstitialUnit)
            interstitialRequestTimerIndex = 0;
        else
            backUpInterstitialRequestTimerIndex = 0;
        Relay.InterstitialLoaded?.Invoke(adUnitId);
    }

    private void OnInterstitialLoadFailed(string adUnitId, AdError error)
    {
        SetInterstitialReady(adUnitId, false);
        // Only the first unit is retried. A failure of another unit clears its flag and is
        // reported, nothing more.
        if (adUnitId == InterstitialUnit)
            StartRoutine(RequestInterstitialAgain());
        Relay.InterstitialFailed?.Invoke(adUnitId, error.Message);
    }

    private void OnInterstitialDisplayed(string adUnitId)
    {
        SetInterstitialReady(adUnitId, false);
        onInterstitialAdOpenedEvent?.Invoke();
        if (adUnitId == InterstitialUnit)
            LoadInterstitial();
        Relay.InterstitialShown?.Invoke(adUnitId);
    }

    private void OnInterstitialHidden(string adUnitId)
    {
        EndInterstitial(adUnitId);
        Relay.InterstitialDismissed?.Invoke(adUnitId);
    }

    /// <summary>
    /// Reached after a normal close and after a failed display. In the second case
    /// OnInterstitialDisplayed has not requested a successor, so the load here is what brings the
    /// next ad. The flag is cleared before that load, so a later Loaded callback is not
    /// overwritten.
    /// </summary>
    private void EndInterstitial(string adUnitId)
    {
        SetInterstitialReady(adUnitId, false);
        if (adUnitId == InterstitialUnit)
            LoadInterstitial();
        onInterstitialAdClosedEvent?.Invoke();
    }

    private void SetInterstitialReady(string adUnitId, bool isReady)
    {
        // Any id other than the first unit's goes to the backup flag, which ShowInterstitial does
        // not consult.
        if (adUnitId == InterstitialUnit)
            IsInterstitialReady = isReady;
        else
            _isBackUpInterstitialReady = isReady;
    }

    private void SubscribeToRewardedVideos(AdCallbacks rewarded)
    {
        rewarded.Loaded += OnRewardedLoaded;
        rewarded.LoadFailed += OnRewardedLoadFailed;
        rewarded.Displayed += OnRewardedDisplayed;
        rewarded.Clicked += unit => Relay.RewardedVideoClicked?.Invoke(unit);
        rewarded.Hidden += OnRewardedHidden;
        rewarded.DisplayFailed += OnRewardedDisplayFailed;
        rewarded.ReceivedReward += OnRewardReceived;
    }

    private void OnRewardedLoaded(string adUnitId)
    {
        if (adUnitId == RewardedUnit)
            rewardedRequestTimerIndex = 0;
        else
            backUpRewardedRequestTimerIndex = 0;
        Relay.RewardedVideoLoaded?.Invoke(adUnitId);
    }

    private void OnRewardedLoadFailed(string adUnitId, AdError error)
    {
        if (adUnitId == RewardedUnit)
            StartRoutine(RequestRewardedAgain());
        Relay.RewardedVideoFailed?.Invoke(adUnitId, error.Message);
    }

    private void OnRewardedDisplayed(string adUnitId)
    {
        // Clears the result of the previous show. OnRewardReceived sets it again, and
        // OnRewardedHidden turns it into Succeeded or Skipped, so the reward has to arrive between
        // display and closing to count.
        isRewardEarned = false;
        Relay.RewardedVideoShown?.Invoke(adUnitId);
    }

    private void OnRewardedHidden(string adUnitId)
    {
        RequestRewardedAd(adUnitId);
        CheckRewardStatus();
        Relay.RewardedVideoClosed?.Invoke(adUnitId);
    }

    private void OnRewardedDisplayFailed(string adUnitId, AdError error)
    {
        // Reports Failed directly, because isRewardEarned may still hold the result of an earlier
        // show.
        OnRewardedAdResultCallback?.Invoke(RewardedAdResult.Failed);
        RequestRewardedAd(adUnitId);
        Relay.RewardedVideoFailedToPlay?.Invoke(adUnitId, error.Message);
    }

    private void OnRewardReceived(string adUnitId, AdReward reward, AdInfo adInfo)
    {
        isRewardEarned = true;
        Relay.RewardedVideoReceivedReward?.Invoke(adUnitId, reward, adInfo);
    }

    private void SubscribeToBanners(AdCallbacks banner)
    {
        banner.Loaded += OnBannerLoaded;
        banner.Clicked += unit => Relay.BannerAdClicked?.Invoke(unit);
        banner.LoadFailed += OnBannerLoadFailed;
        banner.Collapsed += unit => Relay.BannerAdCollapsed?.Invoke(unit);
        banner.Expanded += unit => Relay.BannerAdExpanded?.Invoke(unit);
    }

    private void OnBannerLoaded(string adUnitId)
    {
        bannerRequestTimerIndex = 0;
        Relay.BannerAdLoaded?.Invoke(adUnitId);
    }

    private void OnBannerLoadFailed(string adUnitId, AdError error)
    {
        // The retry goes through LoadBanner and so creates the banner again after the wait, unlike
        // RefreshBanner, which only loads.
        StartRoutine(RequestBannerAgain());
        Relay.BannerAdFailed?.Invoke(adUnitId, error.Message);
    }
}
