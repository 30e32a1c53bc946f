/*
 * A ball's entry only refills a countdown, which the frame loop drains while it shrinks the coins
 * from 1.45 to 1.
 */
namespace Zumbralo.Content.Toys.Workshop;

/// <summary>Makes a checkpoint's coins jump when a ball passes.</summary>
internal sealed class CoinJingle(params Transform[] coins) : Component, ITriggerEnterHandler
{
    private const float Seconds = 0.25f;
    private const float Swell = 0.45f;

    private float remaining;

    public void OnTriggerEntered(Collider2D other) => remaining = Seconds;

    protected override void OnFrame()
    {
        if (remaining <= 0f)
            return;

        // Stops at exactly zero, so the last pass leaves the coins at scale 1.
        remaining = Math.Max(0f, remaining - Clock.DeltaTime);
        foreach (var coin in coins)
            coin.LocalScale = new Vector3(1f + Swell * Ease.InQuad.Apply(remaining / Seconds));
    }
}
