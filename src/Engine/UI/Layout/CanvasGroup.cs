namespace Zumbralo.Engine.UI;

/// <summary>Fades or disables its object and everything under it.</summary>
public sealed class CanvasGroup : Component, IOpacitySource
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false its controls ignore taps, but still keep them from what lies behind.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>When false taps pass through.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
