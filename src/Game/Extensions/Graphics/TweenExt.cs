/// <summary>
/// Resizes a line with two tweens that run side by side, one for each end's width, sharing time and
/// ease.
/// </summary>
public static class TweenExt
{
    public static void DoResize(
        this LineRenderer line, float startWidth, float endWidth, float time, Ease ease = Ease.Linear)
    {
        Tweens.To(line, () => line.StartWidth, width => line.StartWidth = width, startWidth, time).WithEase(ease);
        Tweens.To(line, () => line.EndWidth, width => line.EndWidth = width, endWidth, time).WithEase(ease);
    }
}
