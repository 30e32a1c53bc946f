using Zumbralo.Services;
using Zumbralo.Services.Review;

namespace Kelmora;

/// <summary>
/// Asks for a review after some seconds of unpaused play, once on a device, even if asking fails. The game stands still
/// under the review dialog.
/// </summary>
public sealed class RateUsRequest : Component
{
    private const float SettleSeconds = 1f;

    public void AndroidRequestRate() => StartRoutine(RequestAndroid());

    protected override void OnStart() => GameManager.Instance.GameStart += OnGameStart;

    private void OnGameStart()
    {
        if (!PrefManager.IsRateUsRequested())
            Run.After(RemoteManager.Instance.RateUsRequest, Request);
    }

    private void Request()
    {
        PrefManager.SetRateUsRequested(true);
        AndroidRequestRate();
    }

    private static IEnumerator<Wait> RequestAndroid()
    {
        var manager = OutsideServices.Current.CreateReviewManager();
        var request = manager.RequestReviewFlow();
        while (!request.IsDone)
            yield return Wait.Frame;
        if (request.Error != ReviewErrorCode.NoError)
        {
            EngineLog.Info("Rate Error 0 : " + request.Error);
            yield break;
        }

        // The delay counts game time, but it may have run out in the very frame in which a panel took the game. The
        // dialog would cover that panel while its timers run on, so it waits until the game has run again for a
        // moment, in which the coins of a break land.
        while (Clock.TimeScale == 0f)
        {
            while (Clock.TimeScale == 0f)
                yield return Wait.Frame;
            yield return Wait.Seconds(SettleSeconds);
        }

        var launch = SystemDialog.HoldWhile(() => manager.LaunchReviewFlow(request.Info));
        while (!launch.IsDone)
            yield return Wait.Frame;
        SystemDialog.Hold(false);
        if (launch.Error != ReviewErrorCode.NoError)
            EngineLog.Info("Rate Error 1 : " + launch.Error);
    }
}
