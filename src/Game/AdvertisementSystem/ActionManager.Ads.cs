namespace Kelmora;

public static partial class ActionManager
{
    public static TimeScaleStatusDelegate? ChangeTimeScaleStatus { get; set; }

    public static ShowRWAdvertisement? ShowRewardedAd { get; set; }

    public static ShowInterAdvertisement? ShowInterstitialAd { get; set; }

    public static ShowInterAdvertisement? OnInterstitialCoffeeBreakRequested { get; set; }

    /// <summary>True while the coffee break holds the game, false when it has ended.</summary>
    public static Action<bool>? OnInterstitialCoffeeBreakStatusChanged { get; set; }

    public static Action? BannerButtonClicked { get; set; }

    public static Action? OnRewardedWatched { get; set; }

    /// <summary>True when a rewarded video is about to show, false after it has ended.</summary>
    public static Action<bool>? OnRWStatusChanged { get; set; }

    public static Action? OnBannerRefreshRequested { get; set; }

    public static Func<bool>? IsBannerActive { get; set; }

    /// <summary>Carries the seconds counted towards the next interstitial.</summary>
    public static Action<int>? OnInterstitialListenerTimeChanged { get; set; }

    /// <summary>Carries the length of the countdown in seconds.</summary>
    public static Action<int>? OnInterstitialListenerStarted { get; set; }

    public static Action? ResetInterBarForTutorial { get; set; }

    public static Action? OnResetInterTutorialCompleted { get; set; }
}
