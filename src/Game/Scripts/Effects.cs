using Kelmora;

namespace GameProject;

/// <summary>The particle effects of the machines.</summary>
internal static class Effects
{
    private const float Lifetime = 3f;

    /// <param name="scale">0 keeps the effect's own.</param>
    public static void Play(ParticleType type, Vector3 position, float scale = 0f) =>
        ActionManager.ParticleManager?.Invoke()
            ?.GetParticle(type, position, new Vector3(scale), Vector3.Zero, null, Lifetime, null);
}
