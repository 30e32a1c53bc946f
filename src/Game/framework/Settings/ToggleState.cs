/*
 * Neither state is 0, so an unset ToggleData.state matches neither.
 */
namespace Kelmora;

public enum ToggleState
{
    Active = 1,
    Inactive = -1,
}
