namespace Zumbralo.Engine.Physics2D;

/// <summary>Hears the end of an overlap, also when a collider was disabled or its body turned static.</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExited(Collider2D other);
}
