/*
 * Opposite directions share a magnitude and differ in sign, which TweenController uses to flip its
 * vector.
 */
namespace Kelmora;

public enum MovementDirection
{
    Up = 1,
    Down = -1,
    Right = 2,
    Left = -2,
    Forth = 3,
    Back = -3,
}
