namespace Kelmora;

internal static class TweenOptions
{
    /// <summary>Applies the choices that the timed extensions leave to their callers.</summary>
    public static void Run(this Tween tween, Ease ease, TweenClock updateType, Action? onComplete) =>
        tween.WithEase(ease).OnClock(updateType).OnComplete(onComplete);
}
