/*
 * Tweens colours through getter and setter lambdas handed to Tweens.To.
 */
namespace Zumbralo.Engine.Tweening;

public static class ColorTweens
{
    public static ValueTween<Color> TweenColor<T>(this T target, Color end, float seconds) where T : Entity, IColored =>
        Tweens.To(target, () => target.Color, value => target.Color = value, end, seconds);

    /// <summary>
    /// The setter reads the colour afresh each time, so its other channels may change meanwhile.
    /// </summary>
    public static ValueTween<float> TweenAlpha<T>(this T target, float end, float seconds) where T : Entity, IColored =>
        Tweens.To(target, () => target.Color.A, alpha => target.Color = target.Color.WithAlpha(alpha), end, seconds);
}
