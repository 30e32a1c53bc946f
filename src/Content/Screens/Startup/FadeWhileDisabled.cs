namespace Zumbralo.Content.Screens.Startup;

/// <summary>Pales a control through its canvas group while it takes no taps, as during a slow retry.</summary>
internal sealed class FadeWhileDisabled : Component
{
    private const float DisabledAlpha = 0.5f;
    private const float AlphaPerSecond = 4f;

    protected override void OnFrame()
    {
        var group = SceneObject.Get<CanvasGroup>();
        var target = SceneObject.Get<Control>().IsInteractable ? 1f : DisabledAlpha;
        group.Alpha = Scalars.MoveTowards(group.Alpha, target, AlphaPerSecond * Clock.RealDeltaTime);
    }
}
