/*
 * Names the axis along which SpringController leaves the tip free.
 */
namespace GameProject;

public enum SpringDirection
{
    Vertical,
    Horizontal,
}
