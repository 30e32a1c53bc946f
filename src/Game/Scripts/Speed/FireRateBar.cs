using Kelmora;

namespace GameProject;

/// <summary>Shows the speed multiplier as a bar that throws more sparks the fuller it is.</summary>
public sealed class FireRateBar : Component
{
    public required Image fillImage;
    public required ParticleSystem[] fireRateParticles;

    private FireRateParticleData[] fireRateParticleData = [];

    protected override void OnCreated()
    {
        fireRateParticleData = Array.ConvertAll(fireRateParticles, system => new FireRateParticleData(system));
        SetParticleEmission(0f);
        ActionManager.OnSpeedChanged += OnFireRateSpeedChanged;

        // The locked view has no machine to speed up.
        ActionManager.OnMapChanged += map => SceneObject.SetActive(map is not null);
    }

    private void OnFireRateSpeedChanged(float currentValue, Vector2 border)
    {
        fillImage.FillAmount = Scalars.InverseLerp(border.X, border.Y, currentValue);
        SetParticleEmission(fillImage.FillAmount);
    }

    private void SetParticleEmission(float value)
    {
        foreach (var data in fireRateParticleData)
            data.particleEmissionModule.EmissionRate = value * data.emissionRateOverTime;
    }
}
