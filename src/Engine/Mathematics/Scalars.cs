namespace Zumbralo.Engine.Mathematics;

public static class Scalars
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Where a value lies between two others, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float current, float target, float maxStep) =>
        current + Math.Clamp(target - current, -maxStep, maxStep);

    /// <summary>The shortest turn between two angles, from -180 to 180 degrees.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360f);
}
