/*
 * Tells ObjectSizeSetter whether a position is anchored or in world space.
 */
namespace Kelmora;

public enum SizeSetterType
{
    UI,
    World,
}
