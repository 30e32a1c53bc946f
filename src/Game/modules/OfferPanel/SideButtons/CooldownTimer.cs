/*
 * Runs one countdown at a time, with a draining fill image and a label that pulses at each new
 * second. Init has to come first, as it publishes SetTimer through SetButtonTimer and hides the
 * display. SetTimer then shows the display, and CountDown tweens fill and number together. At
 * zero, Complete frees the timer and raises the two completion events.
 */
using System.Globalization;

namespace Kelmora;

/// <summary>Counts a running offer down in game time, and is the one who ends it.</summary>
public sealed class CooldownTimer : Component
{
    public required SceneObject timerGO;
    public required Image timerFillImage;
    public required Label timerText;
    public float timerTextScalePercent = 1.2f;
    public float timerTextScaleTime = 0.1f;

    private Image timerBGImage = null!;
    private bool isTimerActive;
    private Vector3 defaultTimerTextScale;
    private int shownSeconds;

    public bool IsTimerActive => isTimerActive;

    /// <summary>Counts so many seconds down, unless it is counting. With 0 the offer ends within the call.</summary>
    public Action<OfferType, int>? SetButtonTimer { get; private set; }

    public Action? OnTimerCompleted { get; set; }

    public void Init()
    {
        timerBGImage = SceneObject.Get<Image>();
        defaultTimerTextScale = timerText.Transform.LocalScale;
        SetButtonTimer = SetTimer;
        ActivateTimerGO(false, null);
    }

    public void ActivateTimerGO(bool active, Action? callback)
    {
        timerGO.SetActive(active);
        timerBGImage.IsEnabled = active;
        callback?.Invoke();
    }

    private void SetTimer(OfferType activatedOffer, int time)
    {
        if (isTimerActive)
            return;

        isTimerActive = true;
        // Also sets shownSeconds, so the tween's first report of the full time causes no pulse.
        ShowSeconds(time);
        timerFillImage.FillAmount = 1f;
        if (time <= 0)
            Complete(activatedOffer);
        else
            ActivateTimerGO(true, () => CountDown(activatedOffer, time));
    }

    private void CountDown(OfferType activatedOffer, int time)
    {
        timerFillImage.TweenFill(0f, time).WithEase(Ease.Linear).OnPhysicsClock();
        Tweens.To(this, () => time, OnCounted, 0, time).WithEase(Ease.Linear).OnPhysicsClock()
            .OnComplete(() => ActivateTimerGO(false, () => Complete(activatedOffer)));
    }

    /// <summary>
    /// The tween can report the same second many times: after 30 is shown, further 30s are dropped,
    /// and 29 changes the text and pulses.
    /// </summary>
    private void OnCounted(int seconds)
    {
        if (seconds == shownSeconds)
            return;

        ShowSeconds(seconds);
        StopPulse();
        timerText.Transform.TweenScale(defaultTimerTextScale * timerTextScalePercent, timerTextScaleTime)
            .WithEase(Ease.OutQuad).WithLoops(2, LoopMode.Yoyo).WithId(timerText);
    }

    private void ShowSeconds(int seconds)
    {
        shownSeconds = seconds;
        timerText.Text = seconds.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A killed tween leaves the label at whatever scale it had reached, so the resting scale is
    /// put back by hand.
    /// </summary>
    private void StopPulse()
    {
        Tweens.Kill(timerText);
        timerText.Transform.LocalScale = defaultTimerTextScale;
    }

    private void Complete(OfferType activatedOffer)
    {
        // Cleared before the events, so a handler can start the next countdown. OnOfferCompleted
        // precedes OnTimerCompleted, so OfferRWButton still counts its offer as active during the
        // first.
        isTimerActive = false;
        StopPulse();
        ActionManager.OnOfferCompleted?.Invoke(activatedOffer);
        OnTimerCompleted?.Invoke();
    }
}
