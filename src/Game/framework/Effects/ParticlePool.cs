/*
 * Pairs a spawned effect object with its type, by which ParticleManager finds it again.
 */
namespace Kelmora;

public sealed class ParticlePool
{
    public required SceneObject particle;
    public ParticleType particleType;
}
