/*
 * Lists the player's movement states, with Idle as the default value.
 */
namespace Kelmora;

public enum MovementStatus
{
    Idle,
    Walking,
    Running,
}
