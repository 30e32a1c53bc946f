/*
 * Shrinks the face on press and springs it back on release, in real time.
 */
namespace Zumbralo.Content.Kit;

/// <summary>Pushes a button's face in while it is held.</summary>
public sealed class PressSquash(Transform face) : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float PressedScale = 0.92f;

    public void OnPointerDown(Vector2 screenPoint) => ScaleTo(PressedScale, 0.05f, Ease.OutQuad);

    public void OnPointerUp() => ScaleTo(1f, 0.18f, Ease.OutBack);

    protected override void OnDisabled()
    {
        // Stops any running tween before the reset, so that it cannot overwrite the full size.
        Tweens.Kill(this);
        face.LocalScale = Vector3.One;
    }

    private void ScaleTo(float scale, float seconds, Ease ease)
    {
        // One id per component lets a quick release replace the unfinished press.
        Tweens.Kill(this);
        face.TweenScale(scale, seconds).WithEase(ease).InRealTime().WithId(this);
    }
}
