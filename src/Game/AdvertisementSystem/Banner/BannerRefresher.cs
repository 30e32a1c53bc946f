/*
 * If the remote settings ask for manual refresh, stops the mediation's own refresh and counts down
 * in one-second waits. The end of a countdown raises OnBannerRefreshRequested, which
 * AdvertisementManager passes to the mediation, and the next loaded banner starts another.
 */
namespace Kelmora;

/// <summary>Replaces the mediation's own banner refresh with a timer that counts game time.</summary>
public sealed class BannerRefresher : Component
{
    private readonly Wait wait = Wait.Seconds(1f);
    private int bannerTimer;
    private int bannerRefreshWaitTime;
    private Routine? bannerRefreshRoutine;

    protected override void OnStart()
    {
        var remoteManager = RemoteManager.Instance;
        if (!remoteManager.BannerRefreshManually)
            return;

        AdMediationManager.Instance.StopBannerAutoRefresh();
        AdMediationManager.OnMediationBannerAdLoadedEvent += StartBannerRefresher;
        bannerRefreshWaitTime = remoteManager.BannerRefreshTime;
        StartBannerRefresher("");
    }

    protected override void OnDestroyed() => AdMediationManager.OnMediationBannerAdLoadedEvent -= StartBannerRefresher;

    private void StartBannerRefresher(string bannerID)
    {
        // A banner that loads during a countdown neither restarts it nor adds a second one.
        if (bannerRefreshRoutine is not { IsRunning: true })
            bannerRefreshRoutine = StartRoutine(BannerRefreshIE());
    }

    private IEnumerator<Wait> BannerRefreshIE()
    {
        // A wait time of 30 gives thirty waits before the request; 0 or less gives none.
        for (bannerTimer = 0; bannerTimer < bannerRefreshWaitTime; bannerTimer++)
            yield return wait;
        ActionManager.OnBannerRefreshRequested?.Invoke();
    }
}
