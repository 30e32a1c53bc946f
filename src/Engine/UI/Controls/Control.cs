namespace Zumbralo.Engine.UI;

/// <summary>Something the player operates. It is hit anywhere in its rectangle, whatever is drawn there.</summary>
public abstract class Control : Component, IRaycastTarget, IPointerHandler
{
    /// <summary>When false, no component of its object hears the pointer; it still stops taps.</summary>
    public bool IsInteractable { get; set; } = true;

    bool IRaycastTarget.IsRaycastTarget => true;

    private protected Rect Rect => SceneObject.RectTransform.Rect;

    private protected Vector2 ToLocal(Vector2 screenPoint) => UiRaycast.ToLocal(SceneObject.RectTransform, screenPoint);
}
