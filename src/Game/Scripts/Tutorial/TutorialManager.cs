/*
 * Runs the first game's lessons as a chain in which each step starts the next. GameStart leads to
 * ResumeTutorial, which enters the chain at the stored step. The tap and drag prompts end on a
 * timer, while the ball and merge steps wait for a press on a TutorialFocusPanel. The merge and
 * drag steps may first wait for an event that makes them possible. All steps share one hand, one
 * pending timer and the spawner of the map last shown.
 */
using Kelmora;

namespace GameProject;

/// <summary>Teaches tapping, buying a ball, merging and dragging. The stored step says where it resumes.</summary>
public sealed class TutorialManager : Component
{
    // Real time, but for the drag stroke.
    private const float PromptSeconds = 3f;
    private const float PauseBeforeBall = 2f;
    private const float PauseBeforeDrag = 1f;
    private const float StrokeSeconds = 1f;
    private const float ReturnSeconds = 0.3f;

    /// <summary>Up to this Extend level the first toy fits the screen, and there is nothing to drag to.</summary>
    private const int LastLevelWithoutDrag = 2;

    public required SceneObject tutorialHand;
    public required Animator handAnimator;
    public required TextRenderer stepDescriptionText;
    public required UpgradeButtonContainer upgradeButtonContainer;
    public required Transform tapTapPoint;
    public required Transform slidePoint1;
    public required Transform slidePoint2;
    public required TutorialFocusPanel ballFocusPanel;
    public required TutorialFocusPanel mergeFocusPanel;

    /// <summary>
    /// The one pending timed step; Schedule replaces it.
    /// </summary>
    private Run? changeStepRun;
    private Tween? handMovementTween;
    private Routine? cameraControlCR;
    private BallSpawner ballSpawner = null!;

    /// <summary>
    /// Levels 1 and 2 need no drag, level 3 does; a missing upgrade entry counts as no.
    /// </summary>
    private static bool NeedsDragging =>
        ActionManager.GetUpgradeData!(UpgradeType.Extend, 0)?.upgradeLevel > LastLevelWithoutDrag;

    protected override void OnCreated()
    {
        if (PrefManager.IsTutorialComplete)
            SceneObject.Destroy();
        else
            GameManager.Instance.GameStart += ResumeTutorial;
    }

    /// <summary>
    /// The map is followed before any step starts, because the ball and merge steps read
    /// ballSpawner at once. A step that matches none of the four starts nothing.
    /// </summary>
    private void ResumeTutorial()
    {
        FollowMap(ActionManager.ActiveMapController!());
        ActionManager.OnMapChanged += FollowMap;

        var step = PrefManager.CurrentTutorialStep;
        if (step == PrefManager.TapTapStepIndex)
            StartTapStep();
        else if (step == PrefManager.AddBallStepIndex)
            StartBallStep();
        else if (step == PrefManager.MergeStepIndex)
            ResumeMergeStep();
        else if (step == PrefManager.DragStepIndex)
            ResumeDragStep();
    }

    /// <summary>
    /// The locked view reports a null map; the last spawner is then kept, so a waiting step still
    /// has one to ask.
    /// </summary>
    private void FollowMap(MapController? map) => ballSpawner = map?.MapBallSpawner ?? ballSpawner;

    private void StartTapStep()
    {
        stepDescriptionText.Text = "TAP TAP \nTO SPEED UP!";
        ActivateHandAtPosition(tapTapPoint.Position);
        Schedule(PromptSeconds, EndTapStep);
    }

    /// <summary>
    /// Reached by the timer alone, so the lesson moves on after 3 seconds whether or not the player
    /// tapped.
    /// </summary>
    private void EndTapStep()
    {
        DeactivateHand();
        PrefManager.StepPassed();
        Schedule(PauseBeforeBall, StartBallStep);
    }

    private void StartBallStep()
    {
        // With a mergeable set already on the map no free ball is needed, so this step is passed
        // without a press.
        if (ballSpawner.HasMergable)
        {
            PrefManager.StepPassed();
            ResumeMergeStep();
            return;
        }

        Focus(ballFocusPanel, () => ballSpawner.SpawnBallWithoutCharge(), then: ResumeMergeStep);
    }

    /// <summary>
    /// Subscribes before trying, because TryMergeStep unsubscribes itself on success. In the
    /// reverse order an immediate success would leave the handler attached, and a later report
    /// would open the panel again.
    /// </summary>
    private void ResumeMergeStep()
    {
        ActionManager.UpdateButtonStatus += TryMergeStep;
        TryMergeStep(UpgradeType.Merge, ballSpawner.HasMergable);
    }

    private void TryMergeStep(UpgradeType type, bool isPossible)
    {
        // The report may be another map's.
        if (type != UpgradeType.Merge || !isPossible || !ballSpawner.HasMergable)
            return;

        // Detached before the panel opens, so further reports cannot start the merge step twice.
        ActionManager.UpdateButtonStatus -= TryMergeStep;
        Focus(mergeFocusPanel, () => ballSpawner.MergeWithoutCharge(), () => Schedule(PauseBeforeDrag, ResumeDragStep));
    }

    /// <summary>
    /// Hands a step over to its panel. On the press the gift is given first, then the buttons come
    /// back and the step is recorded, and the panel is gone before the next step begins.
    /// </summary>
    private void Focus(TutorialFocusPanel panel, Action gift, Action then)
    {
        upgradeButtonContainer.ChangeButtonActivation(false);
        panel.InitFocusPanel(() =>
        {
            gift();
            upgradeButtonContainer.ChangeButtonActivation(true);
            PrefManager.StepPassed();
            panel.DestroyPanel();
            then();
        });
    }

    /// <summary>
    /// Subscribes before trying, as the merge step does. If the toy is still too small, each
    /// extension asks again until the Extend level reaches 3.
    /// </summary>
    private void ResumeDragStep()
    {
        ActionManager.OnMapExtended += TryDragStep;
        TryDragStep();
    }

    private void TryDragStep()
    {
        if (!NeedsDragging)
            return;

        ActionManager.OnMapExtended -= TryDragStep;
        stepDescriptionText.Text = "DRAG\nCAMERA";
        ActivateHandAtPosition(slidePoint1.Position);
        cameraControlCR = StartRoutine(ShowDragging());
        Schedule(PromptSeconds, EndTutorial);
    }

    /// <summary>
    /// Repeats the stroke until EndTutorial stops it. One pass is 1 second of dragging plus 0.3
    /// back, and the wait of 1.3 seconds keeps the next pass from cutting the return short.
    /// </summary>
    private IEnumerator<Wait> ShowDragging()
    {
        while (true)
        {
            MoveHand(HandAnimationType.HandDrag, slidePoint2, StrokeSeconds, Ease.InOutQuad)
                .OnComplete(() => MoveHand(HandAnimationType.HandRelease, slidePoint1, ReturnSeconds, Ease.InQuad));
            yield return Wait.Seconds(StrokeSeconds + ReturnSeconds);
        }
    }

    private void EndTutorial()
    {
        // The routine stops before the hand is hidden; otherwise its next pass would start a new
        // movement on the hidden hand.
        cameraControlCR?.Stop();
        DeactivateHand();
        PrefManager.StepPassed();
        PrefManager.TutorialCompleted();
        ActionManager.OnTutorialCompleted?.Invoke();
    }

    /// <summary>
    /// Aborts the step still waiting, so that at most one timed step is pending.
    /// </summary>
    private void Schedule(float realSeconds, Action step)
    {
        changeStepRun?.Abort();
        changeStepRun = Run.AfterRealtime(realSeconds, step);
    }

    private Tween MoveHand(HandAnimationType pose, Transform target, float seconds, Ease ease)
    {
        SetHandAnimation(pose);
        // The earlier movement is stopped first, so two tweens never pull the hand to different
        // places.
        handMovementTween?.Kill();
        return handMovementTween = tutorialHand.Transform.TweenPosition(target.Position, seconds).WithEase(ease);
    }

    private void ActivateHandAtPosition(Vector3 position)
    {
        tutorialHand.Transform.Position = position;
        tutorialHand.SetActive(true);
        stepDescriptionText.SceneObject.SetActive(true);
    }

    private void DeactivateHand()
    {
        handMovementTween?.Kill();
        tutorialHand.SetActive(false);
        stepDescriptionText.SceneObject.SetActive(false);
    }

    private void SetHandAnimation(HandAnimationType type) => handAnimator.Play(KelmoraSDKUtils.ToDescription(type));
}
