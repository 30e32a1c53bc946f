/*
 * GetParticle lends out an effect object and schedules its return. Take supplies the object,
 * either a live idle one of the type or a new copy of the matching template. ReturnToPool hides it
 * and moves it back under the pool's parent. The pool holds only entries that are not on loan.
 * Initialize has to run first, since it empties the pool and spawns that parent.
 */
namespace Kelmora;

/// <summary>Plays short effects on reused copies of templates that are named after their types.</summary>
public sealed class ParticleManager : ScriptableBase
{
    /// <summary>
    /// Compared with a squared length, so a vector shorter than 0.00001 counts as zero.
    /// </summary>
    private const float NearlyZero = 1e-10f;

    public List<Template> particles = [];

    private List<ParticlePool> particlePool = [];
    private Transform? poolParent;

    public override void Initialize()
    {
        base.Initialize();
        particlePool = [];
        poolParent = new SceneObject("ParticlePool").Spawn().Transform;
    }

    /// <param name="scale">Zero keeps the copy's own.</param>
    /// <param name="rotation">Euler angles; zero keeps the copy's own.</param>
    /// <param name="destroyTime">Seconds of game time until the copy is taken back.</param>
    /// <returns>Null for a type without a template.</returns>
    public ParticleSystem? GetParticle(
        ParticleType type, Vector3 position, Vector3 scale, Vector3 rotation, Transform? parent,
        float destroyTime, Material? material)
    {
        if (Take(type) is not { } entry)
            return null;

        var (transform, system) = (entry.particle.Transform, entry.particle.Get<ParticleSystem>());
        entry.particle.SetActive(true);
        transform.SetParent(parent);
        // Set after the parent, so that the change of parent can't shift the copy from the
        // requested place.
        transform.Position = position;
        if (scale.LengthSquared() >= NearlyZero)
            transform.LocalScale = scale;
        if (rotation.LengthSquared() >= NearlyZero)
            transform.EulerAngles = rotation;
        // Takes over only the emission and main colours; the copy keeps its own material.
        if (material is not null)
            Tint(system.Material, material);

        system.Play();
        Run.After(destroyTime, () => ReturnToPool(entry));
        return system;
    }

    public void ReturnToPool(ParticlePool entry)
    {
        // Adding an entry twice would let two callers borrow the same copy at once.
        if (particlePool.Contains(entry))
            return;

        particlePool.Add(entry);
        entry.particle.SetActive(false);
        // A copy that was destroyed can't be moved; its entry stays in the pool until Take drops
        // it.
        if (entry.particle.IsAlive)
            entry.particle.Transform.SetParent(poolParent);
    }

    /// <summary>
    /// The name must equal a member's name, letter case included: "burstparticle" doesn't match.
    /// </summary>
    public bool HasEnumList(SceneObject template) => Enum.IsDefined(typeof(ParticleType), template.Name);

    private static void Tint(Material target, Material source)
    {
        target.SetEmissionColor(source.EmissionColor());
        target.Color = source.Color;
    }

    private ParticlePool? Take(ParticleType type)
    {
        // Drops dead entries one by one until a live one turns up or none of the type is left.
        while (particlePool.Find(idle => idle.particleType == type) is { } entry)
        {
            particlePool.Remove(entry);
            if (entry.particle.IsAlive)
                return entry;
            Log.Message("Particle Null ", Colors.red);
        }

        // The new entry stays out of the pool until its first return.
        return particles.Find(template => template.Name == type.ToString()) is { } found
            ? new ParticlePool { particle = found.Spawn(poolParent), particleType = type }
            : null;
    }
}
