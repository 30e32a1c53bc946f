/*
 * Builds tweens of interface properties by handing Tweens.To a getter and a setter, with the
 * component as the tween's target. The start value is read when the tween begins, unless From has
 * set one. Each step goes through the property's own setter, with its limits and events.
 */
namespace Zumbralo.Engine.Tweening;

public static class UiTweens
{
    public static ValueTween<Vector3> TweenAnchoredPosition(this RectTransform t, Vector3 end, float seconds) =>
        Tweens.To(t, () => t.AnchoredPosition, value => t.AnchoredPosition = value, end, seconds);

    /// <summary>
    /// Each step rereads the position and replaces X alone, so it can run beside a tween of Y.
    /// </summary>
    public static ValueTween<float> TweenAnchoredX(this RectTransform t, float end, float seconds) => Tweens.To(
        t, () => t.AnchoredPosition.X, x => t.AnchoredPosition = t.AnchoredPosition with { X = x }, end, seconds);

    public static ValueTween<float> TweenAnchoredY(this RectTransform t, float end, float seconds) => Tweens.To(
        t, () => t.AnchoredPosition.Y, y => t.AnchoredPosition = t.AnchoredPosition with { Y = y }, end, seconds);

    /// <summary>
    /// Image holds the fill within 0..1: from 0 towards an end of 2, it is already full halfway.
    /// </summary>
    public static ValueTween<float> TweenFill(this Image image, float end, float seconds) =>
        Tweens.To(image, () => image.FillAmount, value => image.FillAmount = value, end, seconds);

    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tweens.To(group, () => group.Alpha, value => group.Alpha = value, end, seconds);

    /// <summary>
    /// The slider's listeners hear each step that changes its value.
    /// </summary>
    public static ValueTween<float> TweenValue(this Slider slider, float end, float seconds) =>
        Tweens.To(slider, () => slider.Value, value => slider.Value = value, end, seconds);

    public static ValueTween<float> TweenValue(this Scrollbar bar, float end, float seconds) =>
        Tweens.To(bar, () => bar.Value, value => bar.Value = value, end, seconds);
}
