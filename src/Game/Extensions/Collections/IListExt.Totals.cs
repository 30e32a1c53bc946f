namespace Kelmora;

// On lists and arrays these take the place of the standard queries for whole-number keys, and differ from them at the
// edges: a sum wraps around, and the extremes of an empty list are the opposite limit of the key type.
public static partial class IListExt
{
    public static int Count<T>(this IList<T> self, Func<T, bool> predicate) =>
        Fold(self, predicate, 0, static (count, holds) => holds ? count + 1 : count);

    public static int Sum<T>(this IList<T> self, Func<T, int> selector) =>
        Fold(self, selector, 0, static (sum, key) => unchecked(sum + key));

    public static uint Sum<T>(this IList<T> self, Func<T, uint> selector) =>
        Fold(self, selector, 0u, static (sum, key) => unchecked(sum + key));

    /// <summary><see cref="int.MinValue"/> for an empty list.</summary>
    public static int Max<T>(this IList<T> self, Func<T, int> selector) => Fold(self, selector, int.MinValue, Math.Max);

    /// <summary>0 for an empty list.</summary>
    public static uint Max<T>(this IList<T> self, Func<T, uint> selector) => Fold(self, selector, 0u, Math.Max);

    /// <summary><see cref="int.MaxValue"/> for an empty list.</summary>
    public static int Min<T>(this IList<T> self, Func<T, int> selector) => Fold(self, selector, int.MaxValue, Math.Min);

    /// <summary><see cref="uint.MaxValue"/> for an empty list.</summary>
    public static uint Min<T>(this IList<T> self, Func<T, uint> selector) =>
        Fold(self, selector, uint.MaxValue, Math.Min);

    /// <summary>The standard query. Without it a key narrower than an int would be widened, or be ambiguous.</summary>
    public static TKey? Max<T, TKey>(this IList<T> self, Func<T, TKey> selector) => Enumerable.Max(self, selector);

    /// <inheritdoc cref="Max{T, TKey}"/>
    public static TKey? Min<T, TKey>(this IList<T> self, Func<T, TKey> selector) => Enumerable.Min(self, selector);

    public static T? FindMax<T>(this IList<T> self, Func<T, int> selector) =>
        FindByKey(self, selector, self.Max(selector));

    public static T? FindMax<T>(this IList<T> self, Func<T, uint> selector) =>
        FindByKey(self, selector, self.Max(selector));

    public static T? FindMin<T>(this IList<T> self, Func<T, int> selector) =>
        FindByKey(self, selector, self.Min(selector));

    public static T? FindMin<T>(this IList<T> self, Func<T, uint> selector) =>
        FindByKey(self, selector, self.Min(selector));

    private static T? FindByKey<T, TKey>(IList<T> list, Func<T, TKey> selector, TKey key)
        where TKey : IEquatable<TKey> =>
        list.Find(element => selector(element).Equals(key));

    private static TTotal Fold<T, TKey, TTotal>(
        IList<T> list, Func<T, TKey> selector, TTotal total, Func<TTotal, TKey, TTotal> combine)
    {
        for (var i = 0; i < list.Count; i++)
            total = combine(total, selector(list[i]));
        return total;
    }
}
