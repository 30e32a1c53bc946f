/*
 * Names the effects; each name must equal that of its template, or ParticleManager finds none.
 */
namespace Kelmora;

public enum ParticleType
{
    Default,
    BurstParticle,
    UnlockParticle,
    PinParticle,
    MergeParticle,
}
