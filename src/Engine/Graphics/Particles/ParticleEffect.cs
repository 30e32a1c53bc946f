namespace Zumbralo.Engine.Graphics;

/// <summary>What a particle system throws. Pairs are ranges, from which each particle draws its own value.</summary>
/// <param name="Shape">About one unit across.</param>
/// <param name="Colors">Each particle takes one of them.</param>
public sealed record ParticleEffect(Shape Shape, params Color[] Colors)
{
    /// <summary>How many are thrown at once when it starts to play.</summary>
    public int Burst { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.4f, 0.7f);
    public (float Min, float Max) Speed { get; init; } = (1f, 3f);
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.2f);

    /// <summary>Degrees counter-clockwise from the x axis.</summary>
    public (float Min, float Max) Direction { get; init; } = (0f, 360f);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The size of the box in which they are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>Size at the end of life, as a multiple of that at birth.</summary>
    public float EndSize { get; init; }

    public bool Fades { get; init; }

    /// <summary>How far from the system a particle can get.</summary>
    internal float Reach => Area.Length() / 2f + Speed.Max * Lifetime.Max
        + MathF.Abs(Gravity) * Lifetime.Max * Lifetime.Max / 2f + Size.Max * Math.Max(1f, EndSize);
}
