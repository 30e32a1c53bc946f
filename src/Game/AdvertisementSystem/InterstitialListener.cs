namespace Kelmora;

/// <summary>Counts real seconds to the next coffee break. Kept across scenes, so a restart does not reset it.</summary>
public sealed class InterstitialListener : Component
{
    private const int HoldsAfterGameFail = 1000;
    private const float RewindSeconds = 2f;
    private const float RewindDelay = 0.5f;

    private static readonly PerRun<InterstitialListener?> instance = new(() => null);

    private readonly Wait wait = Wait.RealSeconds(1f);
    private int interCounter;
    private int stopRequestCount;
    private Routine? interstitialRoutine;
    private RemoteManager remoteManager = null!;
    private int interstitialWaitTime;

    public static InterstitialListener? Instance
    {
        get => instance.Value;
        set => instance.Value = value;
    }

    /// <summary>The open holds on the countdown. A negative value is ignored.</summary>
    public int StopRequestCount
    {
        get => stopRequestCount;
        set => stopRequestCount = value >= 0 ? value : stopRequestCount;
    }

    // A dialog of the system may have opened before the game start that clears the holds, so it is asked, not counted.
    private bool IsHeld => StopRequestCount > 0 || SystemDialog.IsShowing;

    protected override void OnCreated()
    {
        if (Exists(Instance))
        {
            Instance.SetListeners(addStartTimer: false);
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SetListeners(addStartTimer: true);
        SceneObject.KeepAcrossScenes();
    }

    private void SetListeners(bool addStartTimer)
    {
        remoteManager = RemoteManager.Instance;
        if (!remoteManager.InterstitialActive)
            return;

        ActionManager.OnRewardedWatched += OnRewardedWatched;
        ActionManager.OnRWStatusChanged += OnRWStatusChanged;
        ActionManager.ResetInterBarForTutorial += OnResetInterBarForTutorial;
        ActionManager.OnShopStatusChanged += OnShopStatusChanged;
        ActionManager.OnOfferPanelStatusChanged += OnRWStatusChanged;

        var gameManager = GameManager.Instance;
        gameManager.GameStart += OnGameStart;

        // A restart leaves no countdown if none had begun, or if it ran out just when the hub was empty.
        if (addStartTimer || interstitialRoutine is not { IsRunning: true })
            gameManager.GameStart += StartInterTimer;
        gameManager.GameFail += OnGameFail;
    }

    private void OnGameStart()
    {
        ActionManager.OnInterstitialListenerStarted?.Invoke(interstitialWaitTime);
        StopRequestCount = 0;
    }

    private void OnGameFail() => StopRequestCount = HoldsAfterGameFail;

    private void OnRewardedWatched() => StartInterTimer();

    private void OnRWStatusChanged(bool obj) => StopRequestCount += obj ? 1 : -1;

    private void OnShopStatusChanged(CallbackStatus obj) => OnRWStatusChanged(obj == CallbackStatus.Start);

    private void StartInterTimer() => StartCountdown(isRetry: false);

    private void StartCountdown(bool isRetry)
    {
        interstitialRoutine?.Stop();
        if (PrefManager.IsInterPlayed)
        {
            interstitialWaitTime = remoteManager.InterstitialTime;
        }
        else
        {
            interstitialWaitTime = remoteManager.InterstitialTimeFirst;
            PrefManager.IsInterPlayed = true;
        }

        // A countdown of no length ends inside this call and may have started its successor, whose handle must stay.
        var countdown = StartRoutine(InterstitialIE(isRetry));
        if (interstitialRoutine is not { IsRunning: true })
            interstitialRoutine = countdown;
    }

    private IEnumerator<Wait> InterstitialIE(bool isRetry)
    {
        interCounter = 0;
        ActionManager.OnInterstitialListenerStarted?.Invoke(interstitialWaitTime);

        // Asking again at once for an ad that was not ready would never return.
        if (isRetry && interstitialWaitTime <= 0)
            yield return wait;

        while (interCounter < interstitialWaitTime)
        {
            yield return wait;
            while (IsHeld)
                yield return Wait.Frame;
            SetCounter(interCounter + 1);
        }

        // A break opens over the running game only: not while a panel that has let go of the count is still closing.
        while (IsHeld || Clock.TimeScale == 0f)
            yield return Wait.Frame;
        ActionManager.OnInterstitialCoffeeBreakRequested?.Invoke(OnReadinessKnown, StartInterTimer);
    }

    private void OnReadinessKnown(bool isReady)
    {
        if (!isReady)
            StartCountdown(isRetry: true);
    }

    private void SetCounter(int seconds)
    {
        interCounter = seconds;
        ActionManager.OnInterstitialListenerTimeChanged?.Invoke(seconds);
    }

    private void OnResetInterBarForTutorial()
    {
        ActionManager.ResetInterBarForTutorial -= OnResetInterBarForTutorial;
        StopRequestCount++;
        Tweens.To(this, () => interCounter, SetCounter, 0, RewindSeconds)
            .WithEase(Ease.Linear).WithDelay(RewindDelay).InRealTime()
            .OnComplete(() =>
            {
                ActionManager.OnResetInterTutorialCompleted?.Invoke();
                StopRequestCount--;
                StartInterTimer();
            });
    }
}
