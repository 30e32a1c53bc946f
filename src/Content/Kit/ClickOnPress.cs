namespace Zumbralo.Content.Kit;

/// <summary>The sound of a control that is gone before the finger lifts. It must stand before that control.</summary>
public sealed class ClickOnPress : Component, IPointerDownHandler
{
    public void OnPointerDown(Vector2 screenPoint) =>
        ActionManager.PlayAudio?.Invoke(AudioType.Default, returnToPool: true, parent: null);
}
