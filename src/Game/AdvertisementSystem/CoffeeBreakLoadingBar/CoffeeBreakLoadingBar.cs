/*
 * Drives a slider that fills while the interstitial countdown runs, and makes it bounce and then
 * throb once a remotely set share has passed. OnCreated subscribes to the countdown's events only
 * if the remote switch is on. The started event sets the length and resets the bar, and each tick
 * then glides the slider to the new second. Kill handlers write to the slider and its scale, so a
 * reset kills the tweens first and assigns values afterwards.
 */
namespace Kelmora;

/// <summary>Shows how far the countdown to the next interstitial has run.</summary>
public sealed class CoffeeBreakLoadingBar : Component
{
    private const float StepSeconds = 1f;
    private const float BounceScale = 1.4f;
    private const float ThrobScale = 1.03f;
    private const float BounceSeconds = 0.12f;
    private const int OrderAboveFocusPanel = 10;

    public required Slider loadingBarSlider;
    public required Label adBreakTimeText;
    public Label? rwTextGO;
    public required SceneObject tutorialGO;
    public required Canvas canvas;
    public required Transform tutorialArrowTR;

    /// <summary>
    /// Shared by the bounce and the throb, so one Kill ends whichever of them is running.
    /// </summary>
    private readonly string BAR_BOUNCE_TWEEN_ID = "bar_bounce_tween_id";
    private int targetTime;
    private bool scaleEffectCompleted;
    private Vector3 defaultSliderGOScale;
    private RemoteManager remoteManager = null!;

    private Transform Bar => loadingBarSlider.Transform;

    public void ControlLoadingBarStatus(bool active) => loadingBarSlider.SceneObject.SetActive(active);

    /// <summary>Lifts the bar out of the tutorial's dimming and shows the arrow, until the rewind ends.</summary>
    public void PointAtBar()
    {
        tutorialArrowTR.SceneObject.SetActive(true);
        canvas.SortingOrder = OrderAboveFocusPanel;
    }

    public void OnTutorialFocusButtonClicked()
    {
        tutorialGO.SetActive(false);
        ActionManager.ChangeTimeScaleStatus?.Invoke(false);
        Tweens.Kill(tutorialArrowTR);
        tutorialArrowTR.SceneObject.SetActive(false);
    }

    protected override void OnCreated()
    {
        remoteManager = RemoteManager.Instance;
        loadingBarSlider.Value = 0f;
        // Saved before any bounce, so that every countdown scales from the same size instead of
        // building on the last one.
        defaultSliderGOScale = Bar.LocalScale;
        if (!remoteManager.CoffeeBreakLoadingBarStatus)
            return;

        ActionManager.OnInterstitialListenerTimeChanged += OnInterstitialListenerTimeChanged;
        ActionManager.OnInterstitialListenerStarted += OnInterstitialListenerStarted;
        ActionManager.ResetInterBarForTutorial += OnResetInterBarForTutorial;
        GameManager.Instance.GameRestart += OnGameRestart;
    }

    protected override void OnStart() => ControlLoadingBarStatus(remoteManager.CoffeeBreakLoadingBarStatus);

    private void OnInterstitialListenerStarted(int targetInterTime)
    {
        targetTime = targetInterTime;
        loadingBarSlider.Min = 0f;
        loadingBarSlider.Max = targetTime;
        EmptyBar();
        Tweens.Kill(BAR_BOUNCE_TWEEN_ID);
        // The bounce has no kill handler of its own, so one cut short would otherwise leave the
        // bar partly enlarged.
        Bar.LocalScale = defaultSliderGOScale;
        adBreakTimeText.Text = "Ad break";
        scaleEffectCompleted = false;
        ControlLoadingBarStatus(true);
    }

    private void OnInterstitialListenerTimeChanged(int currentTime)
    {
        // The kill handler of the previous glide snaps the slider to that glide's second, so the
        // new glide starts from there even when ticks come faster than StepSeconds.
        Tweens.Kill(loadingBarSlider);
        loadingBarSlider.TweenValue(currentTime, StepSeconds)
            .WithEase(Ease.Linear).InRealTime().WithId(loadingBarSlider)
            .OnKill(() => loadingBarSlider.Value = currentTime);

        // A reloaded bar hears the running countdown before the game start tells it the length.
        if (scaleEffectCompleted || targetTime <= 0)
            return;
        // The cast avoids integer division. With a share of 0.5 and a target of 60, second 30
        // gives exactly 0.5 and does nothing, while second 31 starts the bounce.
        if (remoteManager.InterLoadingBarEffectPercent < (float)currentTime / targetTime)
            Bounce();
    }

    private void Bounce()
    {
        scaleEffectCompleted = true;
        var target = defaultSliderGOScale * BounceScale;
        Bar.TweenScale(target, BounceSeconds).WithEase(Ease.InOutBounce).InRealTime().WithId(BAR_BOUNCE_TWEEN_ID)
            .OnComplete(() => Throb(target * ThrobScale));
    }

    /// <summary>
    /// Swings between 1.4 and about 1.44 times the default size until it is killed, which restores
    /// the size and empties the bar.
    /// </summary>
    private void Throb(Vector3 scale) => Bar.TweenScale(scale, BounceSeconds)
        .WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.Yoyo).WithId(BAR_BOUNCE_TWEEN_ID)
        .OnKill(() =>
        {
            Bar.LocalScale = defaultSliderGOScale;
            EmptyBar();
        });

    private void EmptyBar()
    {
        // Killing comes first because the glide's kill handler writes its target second, which
        // would overwrite the zero.
        Tweens.Kill(loadingBarSlider);
        loadingBarSlider.Value = 0f;
    }

    private void OnGameRestart()
    {
        Tweens.Kill(loadingBarSlider);
        Tweens.Kill(BAR_BOUNCE_TWEEN_ID);
    }

    private void OnResetInterBarForTutorial()
    {
        ActionManager.ResetInterBarForTutorial -= OnResetInterBarForTutorial;
        PointAtBar();
        // Subscribed only now, so the arrow and the canvas order are put back by the rewind that
        // this event starts.
        ActionManager.OnResetInterTutorialCompleted += OnResetInterTutorialCompleted;
    }

    private void OnResetInterTutorialCompleted()
    {
        ActionManager.OnResetInterTutorialCompleted -= OnResetInterTutorialCompleted;
        tutorialArrowTR.SceneObject.SetActive(false);
        canvas.SortingOrder = 0;
    }
}
