using Zumbralo.Services;
using Zumbralo.Services.Review;

namespace Kelmora;

/// <summary>Asks for a review after some seconds of unpaused play, once on a device, even if asking fails.</summary>
public sealed class RateUsRequest : Component
{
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

        var launch = manager.LaunchReviewFlow(request.Info);
        while (!launch.IsDone)
            yield return Wait.Frame;
        if (launch.Error != ReviewErrorCode.NoError)
            EngineLog.Info("Rate Error 1 : " + launch.Error);
    }
}
