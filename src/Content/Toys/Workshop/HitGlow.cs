/*
 * Each touch restarts a routine that puts a lit property block on the renderer, waits, then puts
 * an empty one back.
 */
namespace Zumbralo.Content.Toys.Workshop;

/// <summary>Lights a piece up for a moment when a ball touches it.</summary>
internal sealed class HitGlow(Renderer renderer) : Component, ITriggerEnterHandler
{
    private const float Seconds = 0.14f;

    private static readonly PropertyBlock Unlit = new();
    private static readonly PropertyBlock Lit = Glowing();

    public void OnTriggerEntered(Collider2D other)
    {
        // Otherwise the routine of an earlier touch would put the light out in the middle of a
        // newer glow.
        StopAllRoutines();
        StartRoutine(Glow());
    }

    private static PropertyBlock Glowing()
    {
        var block = new PropertyBlock();
        block.SetColor(ShaderProperty.Emission, new Color(0.35f, 0.35f, 0.35f));
        return block;
    }

    private IEnumerator<Wait> Glow()
    {
        renderer.SetPropertyBlock(Lit);
        yield return Wait.Seconds(Seconds);
        renderer.SetPropertyBlock(Unlit);
    }
}
