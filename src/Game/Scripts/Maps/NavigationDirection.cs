/*
 * Signed values, so a direction doubles as an offset of one, -1 or +1.
 */
namespace GameProject;

public enum NavigationDirection
{
    Left = -1,
    Right = 1,
}
