/*
 * Carries the shop's state to its listeners: Start opens it, while either other value closes it.
 */
namespace Kelmora;

public enum CallbackStatus
{
    Start,
    Complete,
    Failed,
}
