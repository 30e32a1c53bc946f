/*
 * The values are signs that RotatingGear multiplies into its angular velocity.
 */
namespace GameProject;

public enum RotateDirection
{
    Clockwise = -1,
    Reverse = 1,
}
