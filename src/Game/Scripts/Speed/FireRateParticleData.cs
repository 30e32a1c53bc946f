namespace GameProject;

/// <summary>A particle system of the speed bar, with the rate at which it emits when the bar is full.</summary>
internal readonly struct FireRateParticleData(ParticleSystem system)
{
    public readonly ParticleSystem particleEmissionModule = system;
    public readonly float emissionRateOverTime = system.EmissionRate;
}
