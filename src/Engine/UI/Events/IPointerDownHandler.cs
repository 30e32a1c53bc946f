/*
 * Hears a press as it goes down, before any drag.
 */
namespace Zumbralo.Engine.UI;

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(Vector2 screenPoint);
}
