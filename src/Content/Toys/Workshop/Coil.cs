namespace Zumbralo.Content.Toys.Workshop;

/// <summary>Stretches a spring's picture, which runs along its x axis, to wherever its pad has been pushed.</summary>
internal sealed class Coil(Transform pad, float restLength) : Component
{
    private const float Steps = 20f;
    private const float Shortest = 0.1f;

    protected override void OnLateFrame()
    {
        var length = Vector3.Dot(pad.Position - Transform.Position, Transform.Right);

        // In coarse steps, so that a pad that has all but settled does not keep its picture being redrawn.
        var stretch = MathF.Round(length / restLength * Steps) / Steps;
        Transform.LocalScale = new Vector3(Math.Max(Shortest, stretch), 1f, 1f);
    }
}
