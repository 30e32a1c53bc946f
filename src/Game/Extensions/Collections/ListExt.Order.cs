namespace Kelmora;

public static partial class ListExt
{
    private const int MaxShuffleAttempts = 100;

    /// <summary>Sorts in place, largest key first. Equal keys may change places.</summary>
    public static void SortDescending<TSource, TResult>(this List<TSource> self, Func<TSource, TResult> selector) =>
        self.Sort(KeyOrder.Ascending(selector).Reversed());

    public static void SortDescending<TSource, TResult1, TResult2>(
        this List<TSource> self, Func<TSource, TResult1> selector1, Func<TSource, TResult2> selector2) =>
        self.Sort(KeyOrder.Ascending(selector1, selector2).Reversed());

    public static void Sort<T>(this List<T> self, Func<T, T, int> comparison) =>
        self.Sort(new Comparison<T>(comparison));

    /// <summary>Sorts in place, smallest key first. Equal keys may change places.</summary>
    public static void Sort<TSource, TResult>(this List<TSource> self, Func<TSource, TResult> selector) =>
        self.Sort(KeyOrder.Ascending(selector));

    public static void Sort<TSource, TResult1, TResult2>(
        this List<TSource> self, Func<TSource, TResult1> selector1, Func<TSource, TResult2> selector2) =>
        self.Sort(KeyOrder.Ascending(selector1, selector2));

    public static void Shuffle<T>(this List<T> selfList)
    {
        for (var i = 0; i < selfList.Count - 1; i++)
            Swap(selfList, i, SharedRandom.Range(i, selfList.Count));
    }

    /// <summary>
    /// Shuffles so that no position holds an element equal to the one it held. Where one value fills more than half
    /// of the list no such order exists, and this is a plain shuffle.
    /// </summary>
    public static void ShufflePlus<T>(this List<T> selfList)
    {
        var before = selfList.ToArray();
        selfList.Shuffle();
        if (before.GroupBy(element => element).Any(equals => equals.Count() * 2 > before.Length))
            return;

        for (var attempt = 1; attempt < MaxShuffleAttempts && HasUnmoved(selfList, before); attempt++)
        {
            selfList.Set(before);
            selfList.Shuffle();
        }

        SwapUnmovedAway(selfList, before);
    }

    private static bool HasUnmoved<T>(List<T> list, T[] before) =>
        list.Where((element, i) => Same(element, before[i])).Any();

    // With many equal elements luck alone could take for ever. As no value fills more than half of the list, there
    // is always a position that neither holds nor held the stuck value.
    private static void SwapUnmovedAway<T>(List<T> list, T[] before)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var held = before[i];
            if (!Same(list[i], held))
                continue;

            var partner = 0;
            while (Same(list[partner], held) || Same(before[partner], held))
                partner++;
            Swap(list, i, partner);
        }
    }

    private static bool Same<T>(T x, T y) => EqualityComparer<T>.Default.Equals(x, y);

    private static void Swap<T>(List<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
