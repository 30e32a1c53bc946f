/*
 * Raises the Start status that makes ShopManager open the shop. A player below the merge step has
 * the button hidden at first, and tutorial events then call ActivateButton until the drag step is
 * reached.
 */
namespace Kelmora;

/// <summary>Opens the shop. A new player gets it only once the tutorial is well under way.</summary>
public sealed class ShopButton : Component
{
    private const float PopDelay = 1f;
    private const float PopSeconds = 0.3f;

    public required SceneObject unlockParticle;

    protected override void OnStart()
    {
        SceneObject.Get<Button>().Clicked.Add(() => ActionManager.OnShopStatusChanged?.Invoke(CallbackStatus.Start));
        // The click handler is already attached by now, so it works both for a button that stays
        // visible and for one revealed later.
        if (PrefManager.CurrentTutorialStep >= PrefManager.MergeStepIndex)
            return;

        SceneObject.SetActive(false);
        ActionManager.OnTutorailStepPassed += ActivateButton;
        ActionManager.OnTutorialCompleted += ActivateButton;
    }

    private void ActivateButton()
    {
        // Steps passed too early leave the subscriptions in place, so the next tutorial event
        // checks again.
        if (PrefManager.CurrentTutorialStep < PrefManager.DragStepIndex)
            return;

        // Unsubscribing makes the reveal happen once; later steps would otherwise replay the pop.
        ActionManager.OnTutorailStepPassed -= ActivateButton;
        ActionManager.OnTutorialCompleted -= ActivateButton;
        SceneObject.SetActive(true);
        Transform.TweenScale(1f, PopSeconds)
            .From(Vector3.Zero)
            .WithDelay(PopDelay)
            .WithEase(Ease.OutBack)
            .InRealTime()
            .OnStart(() => unlockParticle.SetActive(true));
    }
}
