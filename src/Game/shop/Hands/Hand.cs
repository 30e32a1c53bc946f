using KelmoraExtension;

namespace Kelmora;

/// <summary>A pointer for tutorials, hidden until it is sent somewhere.</summary>
public sealed class Hand : Component
{
    private const string TweenId = "TutorialHand";
    private const float CanvasDepth = 20f;
    private const float DistanceInFront = 8f;

    public required Animator animator;
    public required SceneObject hand;

    /// <summary>A step of the tutorial that is still to come, which stopping the tutorial cancels.</summary>
    public Run? run;

    public void PlayAnim(HandAnim anim) => animator.Play(anim.ToString());

    /// <summary>Points at something in the game's world.</summary>
    /// <returns>The point of the canvas that lies over it.</returns>
    public Vector3 GoWorldToCanvas(Vector3 pos, bool taptaAnim)
    {
        Show(taptaAnim);
        var screenPoint = Camera.Main!.WorldToScreen(pos).XY();
        var canvas = CanvasManager.Instance!.SceneObject.RectTransform;
        var point = canvas.ScreenToWorld(screenPoint, ObjectManager.Instance!.OrthoCamera);
        hand.Transform.Position = point.SetZNoRef(CanvasDepth);
        return point;
    }

    /// <summary>Points at something on the canvas, given by its world position.</summary>
    public void GoCanvasPos(Vector3 pos, bool taptaAnim)
    {
        Show(taptaAnim);
        Transform.Position = pos.SetZNoRef(pos.Z - DistanceInFront);
    }

    public void StopTutorial()
    {
        Hide();
        PlayAnim(HandAnim.Click);
        Tweens.Kill(TweenId);
        run?.Abort();
    }

    protected override void OnCreated()
    {
        ActionManager.CloseHand = Hide;
        Hide();
    }

    protected override void OnStart() => PlayAnim(HandAnim.Click);

    private void Show(bool isTapping)
    {
        hand.SetActive(true);
        if (isTapping)
            PlayAnim(HandAnim.TapTap);
    }

    private void Hide() => hand.SetActive(false);
}
