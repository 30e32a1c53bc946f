namespace Kelmora;

/// <summary>A hand that demonstrates a gesture over the paused game.</summary>
public sealed class ShopHand : Component
{
    public required Animator animator;
    public required SceneObject hand;

    public void InitAnim(HandAnim anim)
    {
        animator.UsesRealTime = true;
        animator.Play(anim.ToString());
    }
}
