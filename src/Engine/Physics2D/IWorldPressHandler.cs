namespace Zumbralo.Engine.Physics2D;

/// <summary>
/// Hears a press on a collider of its object, seen through the main camera, whatever the interface has there.
/// </summary>
public interface IWorldPressHandler
{
    void OnPressed();
}
