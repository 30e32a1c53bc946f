namespace Kelmora;

/// <param name="advertisementReadyStatus">Called first, inside the request.</param>
/// <param name="onAdvertisementComplete">Called while still paused; not at all when no video is loaded.</param>
public delegate void ShowRWAdvertisement(
    Action<bool>? advertisementReadyStatus, Action<RewardedAdResult>? onAdvertisementComplete);
