/*
 * Offers the mediation callbacks as static events, so a listener can subscribe without holding the
 * manager. The add and remove accessors forward to delegate fields of one Listeners object,
 * reached through Relay. The SDK handlers of this class invoke the same fields, which are null
 * while nobody listens. A new event therefore needs a field in Listeners, an accessor pair here
 * and a handler that raises it.
 */
using Zumbralo.Services.Ads;

namespace Kelmora;

// Each event is raised after the wrapper's own handling. An ad's event carries its ad-unit id first, and a failure
// its message second. They outlive scenes, so a listener that does not has to remove itself.
public sealed partial class AdMediationManager
{
    private static readonly PerRun<Listeners> ListenersOfRun = new(() => new Listeners());

    /// <summary>
    /// Carries the SDK configuration as text, not an ad-unit id. The manager already counts as
    /// initialized when it is raised.
    /// </summary>
    public static event Action<string>? OnMediationSdkInitializedEvent
    {
        add => Relay.SdkInitialized += value;
        remove => Relay.SdkInitialized -= value;
    }

    public static event Action<string>? OnMediationBannerAdLoadedEvent
    {
        add => Relay.BannerAdLoaded += value;
        remove => Relay.BannerAdLoaded -= value;
    }

    /// <summary>
    /// The retry routine has already been started when this is raised, so a listener need not load
    /// again itself.
    /// </summary>
    public static event Action<string, string>? OnMediationBannerAdFailedEvent
    {
        add => Relay.BannerAdFailed += value;
        remove => Relay.BannerAdFailed -= value;
    }

    public static event Action<string>? OnMediationBannerAdClickedEvent
    {
        add => Relay.BannerAdClicked += value;
        remove => Relay.BannerAdClicked -= value;
    }

    public static event Action<string>? OnMediationBannerAdExpandedEvent
    {
        add => Relay.BannerAdExpanded += value;
        remove => Relay.BannerAdExpanded -= value;
    }

    public static event Action<string>? OnMediationBannerAdCollapsedEvent
    {
        add => Relay.BannerAdCollapsed += value;
        remove => Relay.BannerAdCollapsed -= value;
    }

    /// <summary>
    /// For the first unit, IsInterstitialReady is already true here, so a listener may show the ad
    /// straight away.
    /// </summary>
    public static event Action<string>? OnMediationInterstitialLoadedEvent
    {
        add => Relay.InterstitialLoaded += value;
        remove => Relay.InterstitialLoaded -= value;
    }

    public static event Action<string, string>? OnMediationInterstitialFailedEvent
    {
        add => Relay.InterstitialFailed += value;
        remove => Relay.InterstitialFailed -= value;
    }

    /// <summary>
    /// Raised only when a shown ad is hidden. An ad that fails to display ends through
    /// onInterstitialAdClosedEvent without this event.
    /// </summary>
    public static event Action<string>? OnMediationInterstitialDismissedEvent
    {
        add => Relay.InterstitialDismissed += value;
        remove => Relay.InterstitialDismissed -= value;
    }

    /// <summary>
    /// By now the ready flag is cleared and, for the first unit, the next ad has been requested.
    /// </summary>
    public static event Action<string>? OnMediationInterstitialShownEvent
    {
        add => Relay.InterstitialShown += value;
        remove => Relay.InterstitialShown -= value;
    }

    public static event Action<string>? OnMediationInterstitialClickedEvent
    {
        add => Relay.InterstitialClicked += value;
        remove => Relay.InterstitialClicked -= value;
    }

    public static event Action<string>? OnMediationRewardedVideoLoadedEvent
    {
        add => Relay.RewardedVideoLoaded += value;
        remove => Relay.RewardedVideoLoaded -= value;
    }

    public static event Action<string, string>? OnMediationRewardedVideoFailedEvent
    {
        add => Relay.RewardedVideoFailed += value;
        remove => Relay.RewardedVideoFailed -= value;
    }

    /// <summary>
    /// Raised after the earned flag is cleared, so the show starts out as unrewarded.
    /// </summary>
    public static event Action<string>? OnMediationRewardedVideoShownEvent
    {
        add => Relay.RewardedVideoShown += value;
        remove => Relay.RewardedVideoShown -= value;
    }

    public static event Action<string>? OnMediationRewardedVideoClickedEvent
    {
        add => Relay.RewardedVideoClicked += value;
        remove => Relay.RewardedVideoClicked -= value;
    }

    /// <summary>
    /// OnRewardedAdResultCallback has already received Failed, and the next ad has been requested.
    /// </summary>
    public static event Action<string, string>? OnMediationRewardedVideoFailedToPlayEvent
    {
        add => Relay.RewardedVideoFailedToPlay += value;
        remove => Relay.RewardedVideoFailedToPlay -= value;
    }

    /// <summary>
    /// Marks the reward as earned, but the result callback runs only when the ad is hidden.
    /// </summary>
    public static event Action<string, AdReward, AdInfo>? OnMediationRewardedVideoReceivedRewardEvent
    {
        add => Relay.RewardedVideoReceivedReward += value;
        remove => Relay.RewardedVideoReceivedReward -= value;
    }

    /// <summary>
    /// Comes after the result callback, so the outcome of the show is already known to its
    /// receiver.
    /// </summary>
    public static event Action<string>? OnMediationRewardedVideoClosedEvent
    {
        add => Relay.RewardedVideoClosed += value;
        remove => Relay.RewardedVideoClosed -= value;
    }

    /// <summary>
    /// Read anew for each subscription and each raise, so both sides use the same object.
    /// </summary>
    private static Listeners Relay => ListenersOfRun.Value;

    /// <summary>
    /// Has to be a class: with a struct, Relay would return a copy and the accessors could not
    /// assign to its fields. The members are plain delegate fields because C# lets only the
    /// declaring type raise an event, and here the enclosing class does so.
    /// </summary>
    private sealed class Listeners
    {
        public Action<string>? SdkInitialized;
        public Action<string>? BannerAdLoaded;
        public Action<string, string>? BannerAdFailed;
        public Action<string>? BannerAdClicked;
        public Action<string>? BannerAdExpanded;
        public Action<string>? BannerAdCollapsed;
        public Action<string>? InterstitialLoaded;
        public Action<string, string>? InterstitialFailed;
        public Action<string>? InterstitialDismissed;
        public Action<string>? InterstitialShown;
        public Action<string>? InterstitialClicked;
        public Action<string>? RewardedVideoLoaded;
        public Action<string, string>? RewardedVideoFailed;
        public Action<string>? RewardedVideoShown;
        public Action<string>? RewardedVideoClicked;
        public Action<string, string>? RewardedVideoFailedToPlay;
        public Action<string, AdReward, AdInfo>? RewardedVideoReceivedReward;
        public Action<string>? RewardedVideoClosed;
    }
}
