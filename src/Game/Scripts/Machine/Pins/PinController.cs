using Kelmora;

namespace GameProject;

/// <summary>A peg that pulses when a ball hits it.</summary>
public sealed class PinController : Component, IPin
{
    private const float Swell = 1.5f;
    private const float HalfPulseSeconds = 0.1f;

    private Routine? scaleTween;
    private float startScale;
    private float age;

    public void OnBallInteract(Vector3 ballPos)
    {
        ActionManager.OnPinVibrated?.Invoke();
        Effects.Play(ParticleType.PinParticle, Transform.Position);
        (startScale, age) = (Transform.LocalScale.X, 0f);
        if (scaleTween is not { IsRunning: true })
            scaleTween = StartRoutine(Pulse());
    }

    // Another hit rewinds the pulse under way, which is far cheaper than a pair of tweens for each.
    private IEnumerator<Wait> Pulse()
    {
        while (age < 2f * HalfPulseSeconds)
        {
            yield return Wait.Frame;
            age += Clock.DeltaTime;
            var phase = Math.Min(age / HalfPulseSeconds, 2f);
            Transform.LocalScale = new Vector3(phase < 1f
                ? float.Lerp(startScale, Swell, Ease.OutBounce.Apply(phase))
                : float.Lerp(Swell, 1f, Ease.OutBounce.Apply(phase - 1f)));
        }
    }
}
