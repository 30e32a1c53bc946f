/*
 * Stands in for one upgrade button during a tutorial step. InitFocusPanel wires the press, locks
 * the real button and activates the panel, which starts the fades in OnEnabled. DestroyPanel
 * undoes the lock and removes the panel, so InitFocusPanel has to come first.
 */
namespace GameProject;

/// <summary>Dims everything but the upgrade button it sits in, and takes the press in that button's place.</summary>
public sealed class TutorialFocusPanel : Component
{
    private const float DimAlpha = 0.75f;
    private const float FadeSeconds = 0.7f;
    private const float FadeDelay = 0.5f;

    public required Image focusedAreaImage;
    public required Image bgImage;
    public required Button focusedAreaButton;

    /// <summary>The highlighted copy of the button.</summary>
    public required Transform upgradeButton;

    public required SceneObject hand;
    public required CanvasGroup canvasGr;

    private UpgradeButtonBase baseUpgradeButton = null!;

    public void InitFocusPanel(Action onClick)
    {
        // Looked up among the parents, so the panel must sit inside the upgrade button it
        // replaces.
        baseUpgradeButton = SceneObject.GetInParents<UpgradeButtonBase>();
        focusedAreaButton.Clicked.Add(onClick);
        focusedAreaButton.Clicked.Add(baseUpgradeButton.AnimateButton);
        baseUpgradeButton.ChangeInteractState(false);
        SceneObject.SetActive(true);
    }

    public void DestroyPanel()
    {
        Tweens.Kill(bgImage);
        bgImage.Color = bgImage.Color.WithAlpha(0f);
        baseUpgradeButton.ChangeInteractState(true);
        focusedAreaButton.Clicked.Clear();
        SceneObject.Destroy();
    }

    protected override void OnEnabled()
    {
        upgradeButton.TweenScale(1f, 0.5f).From(Vector3.Zero).WithEase(Ease.OutBounce).InRealTime();
        // The image itself is the tween's id, which lets DestroyPanel stop a fade that is still
        // waiting or running.
        Tweens.Kill(bgImage);
        bgImage.TweenAlpha(DimAlpha, FadeSeconds).WithDelay(FadeDelay).WithId(bgImage);
        canvasGr.TweenAlpha(1f, FadeSeconds).From(0f).WithDelay(FadeDelay).InRealTime().OnComplete(InvitePress);
    }

    /// <summary>
    /// Runs once the group has faded in, 0.5 + 0.7 = 1.2 real seconds after the panel is enabled.
    /// </summary>
    private void InvitePress()
    {
        hand.SetActive(true);
        canvasGr.IsInteractable = true;
    }
}
