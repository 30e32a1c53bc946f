/*
 * Offers ForEach with an index under a name of its own.
 */
namespace Kelmora;

public static partial class SystemExt
{
    public static void ForEachWithIndex<T>(this IEnumerable<T> enumerable, Action<T, int> handler) =>
        enumerable.ForEach(handler);
}
