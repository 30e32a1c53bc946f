namespace Zumbralo.Engine.Tweening;

/// <summary>A tween from whatever a property holds when it begins to an end value.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, T, float, T> lerp;
    private readonly T end;
    private T? start;

    internal ValueTween(Entity? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp)
        : base(target, duration) => (this.get, this.set, this.end, this.lerp) = (get, set, end, lerp);

    /// <summary>Starts from this value instead, and sets it at once, even before a delay.</summary>
    public Tween From(T value)
    {
        start = value;
        set(value);
        return this;
    }

    private protected override void Begin() => start ??= get();

    private protected override void Apply(float amount) => set(amount == 1f ? end : lerp(start!.Value, end, amount));
}
