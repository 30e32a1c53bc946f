/*
 * Turns linear progress into the eased amounts that Tween.AmountAt hands on. Back is written as an
 * ease-in and Bounce as an ease-out; Apply mirrors them for their other forms.
 */
namespace Zumbralo.Engine.Tweening;

public static class Easing
{
    /// <summary>
    /// Sets how far Back dips below 0: to about -0.1, near t = 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress, held within 0..1, to the eased amount, which may overshoot.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        _ when t <= 0f => 0f,
        _ when t >= 1f => 1f,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Ease.InSine => 1f - float.CosPi(t / 2f),
        Ease.InOutSine => (1f - float.CosPi(t)) / 2f,
        Ease.InBack => Back(t),
        Ease.OutBack => 1f - Back(1f - t),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => (t < 0.5f ? 1f - Bounce(1f - 2f * t) : 1f + Bounce(2f * t - 1f)) / 2f,
        _ => t,
    };

    private static float Back(float t) => t * t * ((Overshoot + 1f) * t - Overshoot);

    // A fall and three hops, each half as long as the one before.
    private static float Bounce(float t) => (t * 2.75f) switch
    {
        < 1f and var x => x * x,
        < 2f and var x => Hop(x - 1.5f, 0.25f),
        < 2.5f and var x => Hop(x - 2.25f, 0.0625f),
        var x => Hop(x - 2.625f, 0.015625f),
    };

    /// <summary>
    /// The height must be the square of half the hop's width, so that neighbouring pieces meet at
    /// 1: at x = 2, 0.5 squared cancels 0.25.
    /// </summary>
    private static float Hop(float fromPeak, float height) => 1f - height + fromPeak * fromPeak;
}
