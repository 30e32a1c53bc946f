namespace Zumbralo.Engine.Mathematics;

/// <summary>An authored function over 0..1. Outside that range it holds the value at the nearer end.</summary>
public sealed class Curve(Func<float, float> shape)
{
    public static Curve Straight { get; } = new(t => t);

    public static Curve Power(float exponent) => new(t => MathF.Pow(t, exponent));

    /// <summary>Straight lines through keys given in rising order of time.</summary>
    public static Curve Through(params (float Time, float Value)[] keys) => new(t =>
    {
        var next = Array.FindIndex(keys, key => key.Time >= t);
        if (next <= 0)
            return next == 0 ? keys[0].Value : keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, Scalars.InverseLerp(from.Time, to.Time, t));
    });

    public float Evaluate(float t) => shape(float.IsNaN(t) ? 0f : Scalars.Clamp01(t));
}
