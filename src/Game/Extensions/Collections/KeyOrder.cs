namespace Kelmora;

/// <summary>The comparisons behind the key sorts of lists and arrays. Keys are computed afresh every time.</summary>
internal static class KeyOrder
{
    public static Comparison<T> Ascending<T, TKey>(Func<T, TKey> selector) =>
        (x, y) => Comparer<TKey>.Default.Compare(selector(x), selector(y));

    public static Comparison<T> Ascending<T, TKey1, TKey2>(Func<T, TKey1> selector1, Func<T, TKey2> selector2)
    {
        var first = Ascending(selector1);
        var second = Ascending(selector2);
        return (x, y) => first(x, y) is not 0 and var order ? order : second(x, y);
    }

    public static Comparison<T> Reversed<T>(this Comparison<T> comparison) => (x, y) => comparison(y, x);
}
