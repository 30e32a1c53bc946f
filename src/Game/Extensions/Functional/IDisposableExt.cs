/*
 * Lets callers dispose an optional resource without a null check.
 */
namespace Kelmora;

public static class IDisposableExt
{
    public static void DisposeIfNotNull(this IDisposable? self) => self?.Dispose();
}
