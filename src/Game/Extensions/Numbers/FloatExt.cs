namespace Kelmora;

public static class FloatExt
{
    private const float HalfTurn = 180;
    private const float FullTurn = 360;
    private const float DoValueSeconds = 1;

    /// <summary>Maps linearly and does not clamp. An empty source range gives an infinity or not-a-number.</summary>
    public static float Remap(
        this float value,
        float currentValueRangeMin,
        float currentValueRangeMax,
        float newRangeMin,
        float newRangeMax) =>
        (value - currentValueRangeMin) / (currentValueRangeMax - currentValueRangeMin) * (newRangeMax - newRangeMin)
        + newRangeMin;

    public static void RemapRef(
        this ref float value,
        float currentValueRangeMin,
        float currentValueRangeMax,
        float newRangeMin,
        float newRangeMax) =>
        value = value.Remap(currentValueRangeMin, currentValueRangeMax, newRangeMin, newRangeMax);

    /// <summary>Clamps in place. The bounds may come in either order.</summary>
    public static void Clamp(this ref float value, float min, float max) =>
        value = Bound(value, MathF.Min(min, max), MathF.Max(min, max));

    public static bool SafeEquals(this float self, float obj, float threshold = 0.001f) =>
        MathF.Abs(self - obj) <= threshold;

    public static bool IsValidated(this float self) => float.IsFinite(self);

    /// <summary>The value itself, unless it is an infinity or not-a-number.</summary>
    public static float GetValueOrDefault(this float self, float defaultValue = 0) =>
        self.IsValidated() ? self : defaultValue;

    public static void Abs(this ref float value) => value = MathF.Abs(value);

    /// <summary><see cref="int.MinValue"/> has no positive twin and stays as it is.</summary>
    public static void Abs(this ref int value) => value = value < 0 ? unchecked(-value) : value;

    /// <summary>Brings the angle into [-180, 180], then clamps it. The bounds are not reordered.</summary>
    public static void ClampWithin180Angle(this ref float value, float min, float max) =>
        value = Bound(value.ConvertToAngle180(), min, max);

    /// <summary>The same angle within [-180, 180] degrees; not-a-number for an infinity.</summary>
    public static float ConvertToAngle180(this float input) => (input % FullTurn) switch
    {
        > HalfTurn and var angle => angle - FullTurn,
        < -HalfTurn and var angle => angle + FullTurn,
        var angle => angle,
    };

    /// <summary>Moves a copy of the value for one second. Only the completion can be observed.</summary>
    public static void DoValue(
        this float val,
        float targetValue,
        Ease ease = Ease.Linear,
        TweenClock updateType = TweenClock.PhysicsStep,
        Action? onComplete = null) =>
        Tweens.To(null, () => val, moved => val = moved, targetValue, DoValueSeconds).Run(ease, updateType, onComplete);

    // Math.Clamp refuses crossed bounds.
    private static float Bound(float value, float min, float max) => value < min ? min : value > max ? max : value;
}
