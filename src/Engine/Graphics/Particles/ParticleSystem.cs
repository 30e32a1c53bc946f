namespace Zumbralo.Engine.Graphics;

/// <summary>
/// Throws particles in its own space, from the moment it is enabled. They are worked out from their age when drawn,
/// never stepped.
/// </summary>
public sealed class ParticleSystem(ParticleEffect effect) : Renderer
{
    // Its own generator: decoration must not change what the game draws from the shared one.
    private static readonly PerRun<Random> Dice = new(() => new Random(1));

    private readonly Queue<Particle> particles = new();
    private float owed;

    /// <summary>Particles a second while it plays, besides the effect's burst.</summary>
    public float EmissionRate { get; set; }

    public bool UsesRealTime { get; init; }

    /// <summary>A burst with no emission after it stops by itself when its last particle is gone.</summary>
    public bool IsPlaying { get; private set; }

    public override Rect LocalBounds { get; } = default(Rect).Grown(effect.Reach);

    private double Now => UsesRealTime ? Clock.RealTime : Clock.Time;

    /// <summary>Starts it and the systems under it; one that plays already goes on undisturbed.</summary>
    public void Play()
    {
        foreach (var system in SceneObject.FindAllInChildren<ParticleSystem>())
            system.Begin();
    }

    internal override bool IsInView(Painter painter) => particles.Count > 0 && base.IsInView(painter);

    internal override void Draw(Painter painter, float opacity)
    {
        var (toPixels, now) = (painter.ToPixels(Transform.LocalToWorld), Now);
        foreach (var particle in particles)
        {
            var age = (float)(now - particle.Birth);
            var life = age / particle.Lifetime;
            if (life >= 1f)
                continue;

            var fade = Color.White.WithAlpha(effect.Fades ? opacity * (1f - life) : opacity);
            painter.Fill(effect.Shape, Placement(particle, age, life) * toPixels, particle.Color * Tint * fade);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsPlaying = false;
        particles.Clear();
    }

    protected override void OnFrame()
    {
        while (particles.TryPeek(out var oldest) && Now - oldest.Birth >= oldest.Lifetime)
            particles.Dequeue();
        if (effect.Burst > 0 && EmissionRate <= 0f && particles.Count == 0)
            IsPlaying = false;
        if (!IsPlaying || EmissionRate <= 0f)
            return;

        for (owed += EmissionRate * (UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime); owed >= 1f; owed--)
            Emit();
    }

    private static float Roll((float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, Dice.Value.NextSingle());

    private void Begin()
    {
        if (IsPlaying)
            return;

        IsPlaying = true;
        for (var i = 0; i < effect.Burst; i++)
            Emit();
    }

    private void Emit() => particles.Enqueue(new Particle(
        Now,
        Roll(effect.Lifetime),
        effect.Area * new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f))),
        Vectors.Polar(Roll(effect.Direction), Roll(effect.Speed)),
        Roll(effect.Size),
        Roll(effect.Spin),
        effect.Colors[Dice.Value.Next(effect.Colors.Length)]));

    /// <param name="life">Its age as a share of its lifetime.</param>
    private Matrix3x2 Placement(in Particle particle, float age, float life)
    {
        // One that grows does so early, and one that shrinks does so late.
        var change = effect.EndSize > 1f ? Ease.OutQuad : Ease.InQuad;
        var size = particle.Size * float.Lerp(1f, effect.EndSize, change.Apply(life));

        // Air slows it to a halt just as its life ends.
        var flight = particle.Velocity * age * (1f - life / 2f);
        var fall = Vector2.UnitY * effect.Gravity * age * age / 2f;
        return Matrix3x2.CreateScale(size)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * age))
            * Matrix3x2.CreateTranslation(particle.Origin + flight - fall);
    }

    private readonly record struct Particle(
        double Birth, float Lifetime, Vector2 Origin, Vector2 Velocity, float Size, float Spin, Color Color);
}
