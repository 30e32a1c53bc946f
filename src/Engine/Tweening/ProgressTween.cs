namespace Zumbralo.Engine.Tweening;

/// <summary>A tween whose motion is worked out when it begins, as a function of the eased amount.</summary>
internal sealed class ProgressTween(Entity target, float duration, Func<Action<float>> plan) : Tween(target, duration)
{
    private Action<float>? show;

    private protected override void Begin() => show = plan();

    private protected override void Apply(float amount) => show!(amount);
}
