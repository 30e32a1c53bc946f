namespace Zumbralo.Engine.Physics2D;

/// <summary>
/// Hears the start of an overlap. Trigger events come after the solve, to the objects of both colliders; a handler
/// may change any body.
/// </summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEntered(Collider2D other);
}
