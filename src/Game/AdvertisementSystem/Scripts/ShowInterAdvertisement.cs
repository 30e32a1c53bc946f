namespace Kelmora;

/// <param name="onInterstitialComplete">In spite of its name: whether an interstitial can be shown now.</param>
/// <param name="onAdvertisementComplete">Called when it has ended; not at all when none was ready.</param>
public delegate void ShowInterAdvertisement(Action<bool>? onInterstitialComplete, Action? onAdvertisementComplete);
