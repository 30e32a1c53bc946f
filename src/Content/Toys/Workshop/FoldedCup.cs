namespace Zumbralo.Content.Toys.Workshop;

/// <summary>
/// Keeps a cup folded away for as long as its plug is in. A filled cup would go on ploughing through the hopper and
/// kick the balls away from the open one behind it, the more so the faster it ran.
/// </summary>
internal sealed class FoldedCup(SceneObject cup) : Component
{
    protected override void OnEnabled() => cup.SetActive(false);

    protected override void OnDisabled() => cup.SetActive(true);
}
