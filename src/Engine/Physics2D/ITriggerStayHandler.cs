namespace Zumbralo.Engine.Physics2D;

/// <summary>Hears every physics step of an overlap after its first.</summary>
public interface ITriggerStayHandler
{
    void OnTriggerStayed(Collider2D other);
}
