/*
 * Describes bursts of particles by shape, colour and ranges, and makes one template for each
 * particle type listed in Manager. Template defers the building to a lambda, which calls Emitter
 * once for each effect. Several templates can use the same effect, because each emitter is a new
 * object around the shared description.
 */
namespace Zumbralo.Content.World;

/// <summary>The particle templates, each named after its type.</summary>
internal static class Effects
{
    /// <summary>
    /// Static fields are set from top to bottom, so the shapes and Party must stay above the
    /// effects that take them, or those would read them before they are set.
    /// </summary>
    private static readonly Shape Sparkle = Shape.Star(4, 0.5f, 0.17f);
    private static readonly Shape Confetto = Shape.Box(1f, 0.55f, 0.12f);
    private static readonly Shape Halo = Shape.Circle(0.5f).Traced(0.07f);

    private static readonly Color[] Party =
        [Palette.Red.Light, Palette.Yellow.Light, Palette.Green.Light, Palette.Blue.Light, Palette.Purple.Light];

    private static readonly ParticleEffect Confetti = new(Confetto, Party)
    {
        Burst = 26,
        Lifetime = (0.6f, 1.1f),
        Speed = (2.5f, 6f),
        Size = (0.14f, 0.24f),
        Spin = (-540f, 540f),
        Gravity = 4f,
    };

    private static readonly ParticleEffect Stars = new(Sparkle, Color.White, Palette.Yellow.Light, Palette.Orange.Light)
    {
        Burst = 12,
        Lifetime = (0.35f, 0.6f),
        Speed = (1.5f, 3.5f),
        Size = (0.14f, 0.26f),
        Spin = (-200f, 200f),
    };

    /// <summary>
    /// Both ends of each range are equal, which leaves nothing to chance: one halo that stays in
    /// place for 0.4 seconds.
    /// </summary>
    private static readonly ParticleEffect Shockwave = new(Halo, Palette.Yellow.Light)
    {
        Burst = 1,
        Lifetime = (0.4f, 0.4f),
        Speed = (0f, 0f),
        Size = (0.3f, 0.3f),
        EndSize = 5f,
        Fades = true,
    };

    /// <summary>
    /// The pin's effect is a changed copy of Stars: 3 sparkles instead of 12, for 0.2 to 0.3
    /// seconds, with the same speed, size and spin. Stars itself stays as it is for the other
    /// templates.
    /// </summary>
    public static ParticleManager Manager() => new()
    {
        Name = "ParticleManager",
        particles =
        [
            Template(ParticleType.BurstParticle, Confetti),
            Template(ParticleType.UnlockParticle, Confetti, Stars),
            Template(ParticleType.PinParticle, Stars with { Burst = 3, Lifetime = (0.2f, 0.3f) }),
            Template(ParticleType.MergeParticle, Stars, Shockwave),
        ],
    };

    private static Template Template(ParticleType type, ParticleEffect main, params ParticleEffect[] layers)
    {
        var name = type.ToString();
        return new Template(name, () => Emitter(name, main).With(layers.Select(layer => Emitter("Layer", layer))));
    }

    private static SceneObject Emitter(string name, ParticleEffect effect) =>
        new(name) { new ParticleSystem(effect) { SortingOrder = Depth.Effects } };
}
