/*
 * Selects which tween TweenController builds when it starts.
 */
namespace Kelmora;

public enum MovementType
{
    BasicMovement,
    Circular,
    Oscillation,
    Slice,
    Scale,
}
