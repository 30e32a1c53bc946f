/*
 * Runs an endless tween between enabling and disabling, which relies on OnCreated having saved the
 * resting position.
 */
namespace Kelmora;

/// <summary>Bobs up and down in real time while it is shown.</summary>
public sealed class TutorialGirlArrow : Component
{
    public float moveAmount;
    public float moveTime;
    public Ease moveEase;

    private RectTransform arrowRectTR = null!;
    private Vector3 defaultPos;
    private string ARROW_TWEEN_ID = "arrow_";

    protected override void OnCreated()
    {
        // The hash sets this arrow's id apart, so that disabling it does not stop another arrow's
        // tween.
        ARROW_TWEEN_ID += GetHashCode();
        arrowRectTR = SceneObject.RectTransform;
        SceneObject.Find<ObjectSizeSetter>()?.SetSize();
        defaultPos = arrowRectTR.LocalPosition;
    }

    protected override void OnEnabled() => arrowRectTR.TweenLocalY(arrowRectTR.LocalPosition.Y + moveAmount, moveTime)
        .WithEase(moveEase).InRealTime().WithId(ARROW_TWEEN_ID).WithLoops(Tween.Forever, LoopMode.Yoyo);

    protected override void OnDisabled()
    {
        Tweens.Kill(ARROW_TWEEN_ID);
        // OnEnabled starts from the current height, so without this an arrow hidden 12 units up
        // would next bob from 12.
        arrowRectTR.LocalPosition = defaultPos;
    }
}
