namespace Zumbralo.Content.Toys.Workshop;

/// <summary>
/// Shows each puff of an air jet, which is far shorter than the eye needs: the nozzle kicks, and streaks of air
/// shoot out along the field and fade away at its end.
/// </summary>
/// <param name="reach">How far the air goes, from where the streaks start.</param>
/// <param name="length">Of a streak.</param>
internal sealed class AirPuff(
    SceneObject field, Transform nozzle, Transform[] streaks, Vector2 reach, float length) : Component
{
    private const float KickSeconds = 0.18f;
    private const float Kick = 0.14f;
    private const float StreakSeconds = 0.4f;
    private const float Stagger = 0.07f;

    private readonly Vector3[] lanes = [.. streaks.Select(streak => streak.LocalPosition)];
    private readonly Vector3 travel = (reach - reach.Normalized() * length).AtDepth();
    private float age = float.PositiveInfinity;
    private bool wasBlowing;

    protected override void OnStart() => Pose();

    protected override void OnFrame()
    {
        var blowing = field.IsActiveSelf;
        if (blowing && !wasBlowing)
            age = 0f;
        wasBlowing = blowing;
        if (age > StreakSeconds + Stagger * streaks.Length)
            return;

        age += Clock.DeltaTime;
        Pose();
    }

    private void Pose()
    {
        nozzle.LocalScale = new Vector3(1f + Kick * Bump(age / KickSeconds));
        for (var i = 0; i < streaks.Length; i++)
        {
            var t = (age - i * Stagger) / StreakSeconds;
            var shown = t is > 0f and < 1f;
            streaks[i].LocalPosition = lanes[i] + travel * Ease.OutQuad.Apply(Math.Clamp(t, 0f, 1f));
            streaks[i].LocalScale = new Vector3(shown ? Math.Min(1f, 3f * (1f - t)) : 0f);
        }
    }

    private static float Bump(float x) => x is > 0f and < 1f ? MathF.Sin(MathF.PI * x) : 0f;
}
