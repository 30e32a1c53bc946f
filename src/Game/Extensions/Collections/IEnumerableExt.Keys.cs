namespace Kelmora;

public static partial class IEnumerableExt
{
    public static IEnumerable<T> Distinct<T, TKey>(this IEnumerable<T> source, Func<T, TKey> selector) =>
        source.Distinct(new CompareSelector<T, TKey>(selector));

    public static bool SequenceEqual<T, TKey>(
        this IEnumerable<T> source, IEnumerable<T> second, Func<T, TKey> selector) =>
        source.SequenceEqual(second, new CompareSelector<T, TKey>(selector));

    /// <summary>The first element with the largest key. An empty source fails unless the keys can be null.</summary>
    /// <remarks>Not an extension method: it would make every call of its standard namesake ambiguous.</remarks>
    public static T? MaxBy<T, TResult>(IEnumerable<T> source, Func<T, TResult> selector) =>
        source.MaxElementsBy(selector).FirstOrDefault();

    /// <summary>The first element with the smallest key. An empty source fails unless the keys can be null.</summary>
    /// <remarks>Not an extension method: it would make every call of its standard namesake ambiguous.</remarks>
    public static T? MinBy<T, TResult>(IEnumerable<T> source, Func<T, TResult> selector) =>
        source.MinElementsBy(selector).FirstOrDefault();

    /// <summary>The largest key is found in the call, its elements during the walk.</summary>
    public static IEnumerable<T> MaxElementsBy<T, TResult>(this IEnumerable<T> source, Func<T, TResult> selector) =>
        WithKey(source, selector, source.Max(selector));

    /// <summary>The smallest key is found in the call, its elements during the walk.</summary>
    public static IEnumerable<T> MinElementsBy<T, TResult>(this IEnumerable<T> source, Func<T, TResult> selector) =>
        WithKey(source, selector, source.Min(selector));

    private static IEnumerable<T> WithKey<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector, TKey? key) =>
        source.Where(element => EqualityComparer<TKey>.Default.Equals(selector(element), key));

    /// <summary>Holds two elements equal when their keys are.</summary>
    public sealed class CompareSelector<T, TKey>(Func<T, TKey> selector) : IEqualityComparer<T>
    {
        private readonly Func<T, TKey> m_selector = selector;

        public bool Equals(T? x, T? y) => EqualityComparer<TKey>.Default.Equals(m_selector(x!), m_selector(y!));

        public int GetHashCode(T obj) => m_selector(obj)?.GetHashCode() ?? 0;
    }
}
