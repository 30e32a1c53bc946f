/*
 * Lets an object react as PoolManager makes it, lends it and takes it back.
 */
namespace Kelmora;

public interface IPooledObject
{
    /// <summary>
    /// Called once per copy, after it has been deactivated.
    /// </summary>
    void OnObjectInstantiate();

    /// <summary>
    /// Called when the object is already active, placed and under its new parent.
    /// </summary>
    void OnObjectGetFromPool();

    /// <summary>
    /// Called while the object still has its borrower's parent, before it is deactivated.
    /// </summary>
    void OnObjectReturnToPool();
}
