/*
 * Names the curves that Easing.Apply computes; Linear takes its fallback arm.
 */
namespace Zumbralo.Engine.Tweening;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InSine,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    InOutBounce,
}
