namespace Zumbralo.Engine.Mathematics;

/// <summary>An authored function over 0..1. Outside that range it holds the value at the nearer end.</summary>
public sealed class Curve(Func<float, float> shape)
{
    public static Curve Straight { get; } = new(t => t);

    public static Curve Power(float exponent) => new(t => MathF.Pow(t, exponent));

    public float Evaluate(float t) => shape(float.IsNaN(t) ? 0f : Scalars.Clamp01(t));
}
