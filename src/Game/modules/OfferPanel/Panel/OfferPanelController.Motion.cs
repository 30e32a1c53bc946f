/*
 * Runs the panel's motion, with ActivatePanel as the entry for both directions. Opening pops the
 * panel in and, for a kind with a side button, schedules the automatic accept. Closing flies the
 * panel into a side button that is still locked, or else hides it at once, and tells isFlyCallback
 * which of the two happened. isOfferPanelActive drops as closing begins while isFlying stays set
 * until the flight is finished, and the request handler checks both.
 */
namespace Kelmora;

// Opening and closing. It all runs in real time, because the panel holds the game paused from the first to the last.
public sealed partial class OfferPanelController
{
    private const string ActivatedTextTweenId = "ActivatedTextScaleTween";
    private const float SelfAcceptDelay = 1.5f;
    private const float FlightSeconds = 0.5f;
    private const float FlightScale = 0.3f;

    /// <summary>How far the middle of the flight hangs below the straight line, in world units.</summary>
    private const float FlightSag = 1.5f;

    /// <summary>
    /// The scheduled automatic accept. ActivatePanel aborts it, so it cannot fire after the player
    /// has declined.
    /// </summary>
    private Run? pendingAccept;
    private bool isFlying;

    /// <param name="callback">Called as the opening begins, or when the closing is over.</param>
    /// <param name="isFlyCallback">On closing: hears whether the panel flew into a side button.</param>
    public void ActivatePanel(bool active, Action? callback, Action<bool>? isFlyCallback)
    {
        pendingAccept?.Abort();
        dimeBG?.SetActive(active);
        isOfferPanelActive = active;
        ActionManager.OnOfferPanelStatusChanged?.Invoke(active);

        // LockedButton is read before the callbacks run, because they may unlock the button and so
        // change the answer.
        if (active)
            Open(callback);
        else if (LockedButton is { } button)
            FlyInto(button.Transform, () => Run.AfterRealtime(0.1f, () => FinishFlight(callback, isFlyCallback)));
        else
            CloseAtOnce(callback, isFlyCallback);
    }

    private void Open(Action? callback)
    {
        // Takes the hold on the pause; both ways of closing release it as their last step.
        ActionManager.ChangeTimeScaleStatus?.Invoke(true);
        ActionManager.OnUIElementStatusChanged?.Invoke(true);
        panelGO.SetActive(true);
        panelGO.PopIn(defaultPanelScale, remoteManager.OfferPanelActivationTime).OnComplete(OnPoppedIn);
        callback?.Invoke();
    }

    private void OnPoppedIn()
    {
        panelCanvasGroup.IsInteractable = true;
        // A kind without a side button waits here for the player's choice.
        if (!HasRelatedButton(currentOfferType))
            return;

        Tweens.Kill(ActivatedTextTweenId);
        activatedTextGO.Transform.TweenScale(1f, 0.4f)
            .WithDelay(0.3f).WithEase(Ease.OutBack).InRealTime().WithId(ActivatedTextTweenId);
        // Takes the same path as a tap on the offer button, which is hidden while the offer is
        // free.
        pendingAccept = Run.AfterRealtime(SelfAcceptDelay, OnOfferButtonClicked);
    }

    private void GrowNoThanksButton()
    {
        Tweens.Kill(offerNoThanksButton);
        offerNoThanksButton.Transform.TweenScale(noThanksButtonScale, 0.3f).From(Vector3.Zero)
            .WithDelay(noThanksDelayTime).WithEase(Ease.Linear).InRealTime().WithId(offerNoThanksButton);
    }

    private void CloseAtOnce(Action? callback, Action<bool>? isFlyCallback)
    {
        // Comes before the pause is released at the end, so a hold taken in this callback leaves
        // no gap.
        isFlyCallback?.Invoke(false);

        // A scheduler without a wait has opened the panel again by now.
        panelGO.SetActive(isOfferPanelActive);
        callback?.Invoke();
        ActionManager.OnUIElementStatusChanged?.Invoke(false);
        ActionManager.ChangeTimeScaleStatus?.Invoke(false);
    }

    /// <summary>
    /// Shrinks for 0.25 seconds, travels for 0.5, waits 0.25 and vanishes in 0.1, so onLanded comes
    /// after about 1.1 seconds. Each leg starts the next when it completes.
    /// </summary>
    private void FlyInto(Transform target, Action onLanded)
    {
        var panel = panelGO.Transform;
        var home = panel.Position;
        isFlying = true;
        panelCanvasGroup.IsInteractable = false;
        Play(panel.TweenScale(defaultPanelScale * FlightScale, FlightSeconds * 0.5f), Ease.OutBack, then: Travel);

        void Travel()
        {
            // From (0, 0) to (4, 2) the midpoint (2, 1) is lowered by 1.5 to (2, -0.5), which
            // bends the path downwards.
            Vector3[] path = [home, (home + target.Position) / 2f - Vectors.Up * FlightSag, target.Position];
            Play(panel.TweenPath(path, FlightSeconds, PathKind.CatmullRom, resolution: 30), Ease.InSine, then: Vanish);
        }

        void Vanish() => Play(panel.TweenScale(0f, FlightSeconds * 0.2f).WithDelay(0.25f), Ease.Linear, then: Reset);

        void Reset()
        {
            // The panel itself was moved, so it goes back for the next opening. Its full scale
            // returns only once it is hidden, or it would flash up at home.
            panel.Position = home;
            panelGO.SetActive(false);
            panel.LocalScale = defaultPanelScale;
            onLanded();
        }

        void Play(Tween leg, Ease ease, Action then) =>
            leg.WithEase(ease).InRealTime().WithId(panelGO).OnComplete(then);
    }

    private void FinishFlight(Action? callback, Action<bool>? isFlyCallback)
    {
        // Cleared before the callbacks, so that a proposal they bring is not turned away. Input is
        // likewise restored before them, because such a proposal switches it off again until its
        // pop-in is over.
        isFlying = false;
        ActionManager.OnUIElementStatusChanged?.Invoke(false);
        panelCanvasGroup.IsInteractable = true;
        isFlyCallback?.Invoke(true);
        callback?.Invoke();
        ActionManager.ChangeTimeScaleStatus?.Invoke(false);
    }
}
