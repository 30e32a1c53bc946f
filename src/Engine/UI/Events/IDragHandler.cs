namespace Zumbralo.Engine.UI;

/// <summary>Hears every frame of a drag that began on its object or under it.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(Vector2 screenPoint, Vector2 delta);
}
