namespace Zumbralo.Services.Ads;

/// <summary>An ad-mediation service. It answers on the main thread on a later frame, never inside the call.</summary>
public interface IAdMediation
{
    event Action<MediationConfiguration>? Initialized;

    /// <summary>Names the platform in revenue reports.</summary>
    string Platform { get; }

    MediationConfiguration Configuration { get; }

    AdCallbacks Callbacks(AdFormat format);

    void SetSdkKey(string key);

    void SetVerboseLogging(bool isVerbose);

    void Initialize();

    /// <summary>Every load is answered, also that of a unit which is loaded already.</summary>
    void Load(AdFormat format, string adUnitId);

    bool IsReady(AdFormat format, string adUnitId);

    void ShowInterstitial(string adUnitId);

    void ShowRewardedAd(string adUnitId);

    /// <summary>Makes a banner at the bottom centre of the screen and starts its load.</summary>
    void CreateBanner(string adUnitId);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void StopBannerAutoRefresh(string adUnitId);

    void DestroyBanner(string adUnitId);

    /// <param name="onCompleted">Gets null when the player has answered.</param>
    void ShowConsentFlow(Action<AdError?> onCompleted);

    /// <param name="onClosed">Called when the player has closed it.</param>
    void ShowMediationDebugger(Action onClosed);
}
