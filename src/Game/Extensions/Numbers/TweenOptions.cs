namespace Kelmora;

internal static class TweenOptions
{
    /// <summary>Applies the choices that the timed extensions leave to their callers.</summary>
    public static void Run(this Tween tween, Ease ease, TweenUpdate updateType, Action? onComplete)
    {
        tween.WithEase(ease).OnComplete(onComplete);
        if (updateType == TweenUpdate.LateFrame)
            tween.OnLateClock();
        else if (updateType == TweenUpdate.PhysicsStep)
            tween.OnPhysicsClock();
        else if (updateType == TweenUpdate.Manual)
            tween.OnManualClock();
    }
}
