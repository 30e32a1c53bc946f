/*
 * Keeps the set in one integer, with bit n for layer n, so layer 5 alone is 32.
 */
namespace Zumbralo.Engine.Scenes;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask Everything => new(~0);

    public static LayerMask Only(int layer) => new(1 << layer);

    public static LayerMask AllBut(int layer) => new(~(1 << layer));

    public bool Contains(int layer) => (Value & 1 << layer) != 0;
}
