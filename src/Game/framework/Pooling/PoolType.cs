/*
 * Names the pools; PoolManager uses the member's name, not its number, as the key.
 */
namespace Kelmora;

public enum PoolType
{
    Default,
    Ball,
    Torus,
    /// <summary>
    /// A member added after this one without a number would become 101.
    /// </summary>
    GhostText = 100,
}
