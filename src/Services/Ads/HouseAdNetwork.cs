/*
 * Plays the part of an ad mediation on its own, from loading an ad to reporting its revenue.
 * Initialize fetches the configuration, Load marks a format and unit as loaded, and showing the ad
 * takes that mark away, so each showing needs a load of its own. Full-screen ads run as the Play
 * routine, one at a time. Banners go through PresentLoadedBanner, which reloads them on a timer.
 * Results reach the caller through the callbacks of the format.
 */
namespace Zumbralo.Services.Ads;

/// <summary>The local ad mediation: a network of one, which advertises our own games.</summary>
/// <param name="settingsAddress">Where ads.json is served. When it cannot be fetched, the defaults hold.</param>
public sealed class HouseAdNetwork(IAdPresenter presenter, string settingsAddress) : Component, IAdMediation
{
    private const string NetworkName = "Kelmora House Ads";
    private const float BannerRefreshSeconds = 30f;

    private static readonly AdReward Reward = new("reward", 1);

    /// <summary>
    /// Each format has its callbacks from the start, so listeners can be attached before
    /// Initialize.
    /// </summary>
    private readonly Dictionary<AdFormat, AdCallbacks> callbacks =
        Enum.GetValues<AdFormat>().ToDictionary(format => format, _ => new AdCallbacks());

    /// <summary>
    /// Being a set, it holds one waiting ad for each format and unit, however often that is loaded.
    /// </summary>
    private readonly HashSet<(AdFormat Format, string Unit)> loaded = [];
    /// <summary>
    /// Besides the statistics, these counts choose which creative comes next.
    /// </summary>
    private readonly Dictionary<AdFormat, int> impressions = [];
    private bool hasKey;
    private bool isVerbose;
    private bool isFullScreenTaken;
    private bool isBannerVisible;
    private bool refreshesBanner = true;
    private Routine? bannerRefresh;

    public event Action<MediationConfiguration>? Initialized;

    public string Platform => "kelmora_mediation";

    public MediationConfiguration Configuration { get; private set; } = new(Geography: UserGeography.NotDetermined);

    public AdCallbacks Callbacks(AdFormat format) => callbacks[format];

    public void SetSdkKey(string key) => hasKey = key.Length > 0;

    public void SetVerboseLogging(bool isVerbose) => this.isVerbose = isVerbose;

    /// <summary>
    /// Initialized is raised even when the request fails; parsing then gets null in place of the
    /// text.
    /// </summary>
    public void Initialize() => Http.Get(settingsAddress, answer =>
    {
        Configuration = MediationConfiguration.Parse(answer.IsSuccess ? answer.Text : null);
        if (isVerbose)
            EngineLog.Info($"{NetworkName} started: {Configuration}");
        Initialized?.Invoke(Configuration);
    });

    /// <summary>
    /// The answer comes a frame later, so the caller gets control back before any callback runs.
    /// The fill is checked at that time, not when the load is asked for.
    /// </summary>
    public void Load(AdFormat format, string adUnitId) => Background.NextFrame(() =>
    {
        if (!Configuration.HasFill)
        {
            callbacks[format].LoadFailed?.Invoke(adUnitId, new AdError("No fill"));
            return;
        }

        loaded.Add((format, adUnitId));
        callbacks[format].Loaded?.Invoke(adUnitId);
        // Comes after the Loaded callback, so a listener that calls ShowBanner there has the
        // banner presented at once. The call that ShowBanner put off then finds nothing loaded and
        // does nothing.
        if (format == AdFormat.Banner)
            PresentLoadedBanner(adUnitId);
    });

    public bool IsReady(AdFormat format, string adUnitId) => loaded.Contains((format, adUnitId));

    public void ShowInterstitial(string adUnitId) => StartRoutine(Play(AdFormat.Interstitial, adUnitId));

    public void ShowRewardedAd(string adUnitId) => StartRoutine(Play(AdFormat.Rewarded, adUnitId));

    public void CreateBanner(string adUnitId) => Load(AdFormat.Banner, adUnitId);

    public void ShowBanner(string adUnitId)
    {
        isBannerVisible = true;
        Background.NextFrame(() => PresentLoadedBanner(adUnitId));
    }

    public void HideBanner(string adUnitId)
    {
        // A banner that finishes loading while this is false stays in the loaded set until it is
        // shown.
        isBannerVisible = false;
        presenter.HideBanner();
    }

    public void StopBannerAutoRefresh(string adUnitId)
    {
        // The flag keeps later banners from starting a timer, and the next line cancels the one
        // that is already waiting.
        refreshesBanner = false;
        bannerRefresh?.Stop();
    }

    public void DestroyBanner(string adUnitId)
    {
        HideBanner(adUnitId);
        bannerRefresh?.Stop();
        loaded.Remove((AdFormat.Banner, adUnitId));
    }

    public void ShowConsentFlow(Action<AdError?> onCompleted) =>
        Background.NextFrame(() => presenter.ShowConsent(() => onCompleted(null)));

    public void ShowMediationDebugger(Action onClosed) => presenter.ShowDebugger(
    [
        ("Network", NetworkName),
        ("Key", hasKey ? "Set" : "Missing"),
        ("Fill", Configuration.HasFill ? "On" : "Off"),
        ("Geography", Configuration.Geography.ToString()),
        .. Enum.GetValues<AdFormat>().Select(format => (format.ToString(), Status(format))),
    ], onClosed);

    private IEnumerator<Wait> Play(AdFormat format, string adUnitId)
    {
        // Puts off even a failure by a frame, so that DisplayFailed does not run inside the call
        // that asked for the ad.
        yield return Wait.Frame;
        var listeners = callbacks[format];
        // The order matters: while another ad is showing, Remove is not reached and the loaded ad
        // is kept for a later try.
        if (isFullScreenTaken || !loaded.Remove((format, adUnitId)))
        {
            var reason = isFullScreenTaken ? "Another ad is showing" : "The ad is not loaded";
            listeners.DisplayFailed?.Invoke(adUnitId, new AdError(reason));
            yield break;
        }

        isFullScreenTaken = true;
        // The creative is the number of impressions so far in all formats, read before this one is
        // counted. After 2 interstitials and 3 banners it is 5.
        var playback = new AdPlayback(format, impressions.Values.Sum(), () => listeners.Clicked?.Invoke(adUnitId));
        presenter.ShowFullScreen(playback);
        listeners.Displayed?.Invoke(adUnitId);
        var info = PayImpression(format, adUnitId);

        // Ends when the time is up or the ad is closed, whichever is first. A rewarded ad closed
        // after 3 of its 5 seconds earns nothing; one watched to the end pays while it is still
        // open.
        while (!playback.IsWatched && !playback.IsClosed)
            yield return Wait.Frame;
        if (playback.IsRewarded && playback.IsWatched)
            listeners.ReceivedReward?.Invoke(adUnitId, Reward, info);

        // A watched ad stays up until the presenter closes it, and it blocks other full-screen ads
        // until then.
        while (!playback.IsClosed)
            yield return Wait.Frame;
        isFullScreenTaken = false;
        listeners.Hidden?.Invoke(adUnitId);
    }

    private void PresentLoadedBanner(string adUnitId)
    {
        // The visibility is tested first, so a hidden banner does not use up its load.
        if (!isBannerVisible || !loaded.Remove((AdFormat.Banner, adUnitId)))
            return;

        // Banners take their creatives by their own count, unlike full-screen ads.
        presenter.ShowBanner(
            impressions.GetValueOrDefault(AdFormat.Banner), () => callbacks[AdFormat.Banner].Clicked?.Invoke(adUnitId));
        PayImpression(AdFormat.Banner, adUnitId);
        // Drops the timer of the previous banner, so that no two refreshes run side by side.
        bannerRefresh?.Stop();
        if (refreshesBanner)
            bannerRefresh = StartRoutine(RefreshBannerLater(adUnitId));
    }

    private IEnumerator<Wait> RefreshBannerLater(string adUnitId)
    {
        yield return Wait.RealSeconds(BannerRefreshSeconds);
        // Loading presents the new banner if it is still visible, and that starts the next timer,
        // so the cycle keeps itself going. Without fill it ends here.
        Load(AdFormat.Banner, adUnitId);
    }

    /// <summary>
    /// Counts the impression and reports its revenue as soon as the ad is up, whether or not it is
    /// watched. Play passes the returned info on with the reward.
    /// </summary>
    private AdInfo PayImpression(AdFormat format, string adUnitId)
    {
        impressions[format] = impressions.GetValueOrDefault(format) + 1;
        var info = new AdInfo(adUnitId, NetworkName, "default", DollarsPerImpression(format));
        callbacks[format].RevenuePaid?.Invoke(adUnitId, info);
        return info;
    }

    private string Status(AdFormat format) =>
        $"{impressions.GetValueOrDefault(format)} shown, {loaded.Count(ad => ad.Format == format)} waiting";

    /// <summary>
    /// Amounts are for a single impression: 0.012 comes to 12 dollars for a thousand rewarded ads,
    /// and 0.0004 to 40 cents for a thousand banners.
    /// </summary>
    private static double DollarsPerImpression(AdFormat format) => format switch
    {
        AdFormat.Rewarded => 0.012,
        AdFormat.Interstitial => 0.008,
        _ => 0.0004,
    };
}
