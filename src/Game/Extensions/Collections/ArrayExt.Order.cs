namespace Kelmora;

// All of these reorder the array in place. The sorts may swap elements with equal keys.
public static partial class ArrayExt
{
    private static readonly Random m_random = new();

    /// <summary>Reverses in place.</summary>
    /// <remarks>Not an extension method: <c>array.Reverse()</c> is the standard query, which changes nothing.</remarks>
    public static void Reverse<T>(T[] array) => Array.Reverse(array);

    public static void Reverse<T>(this T[] array, int index, int length) => Array.Reverse(array, index, length);

    public static void Sort<T>(this T[] array) => Array.Sort(array);

    public static void Sort<T>(this T[] array, Comparison<T> comparison) => Array.Sort(array, comparison);

    public static void Sort<TSource, TResult>(this TSource[] array, Func<TSource, TResult> selector) =>
        Array.Sort(array, KeyOrder.Ascending(selector));

    public static void Sort<TSource, TResult>(
        this TSource[] array, Func<TSource, TResult> selector1, Func<TSource, TResult> selector2) =>
        Array.Sort(array, KeyOrder.Ascending(selector1, selector2));

    public static void SortDescending<TSource, TResult>(this TSource[] array, Func<TSource, TResult> selector) =>
        Array.Sort(array, KeyOrder.Ascending(selector).Reversed());

    /// <summary>Draws from a generator of its own, which no seed replays.</summary>
    public static void Shuffle<T>(this T[] array)
    {
        for (var last = array.Length - 1; last > 0; last--)
        {
            var drawn = m_random.Next(last + 1);
            (array[drawn], array[last]) = (array[last], array[drawn]);
        }
    }

    /// <summary>Rotates towards index 0; a negative count goes the other way. An empty array fails.</summary>
    public static void ShiftLeft<T>(this T[] array, int shiftCount) => RotateLeft(array, shiftCount);

    /// <summary>Rotates away from index 0; a negative count goes the other way. An empty array fails.</summary>
    public static void ShiftRight<T>(this T[] array, int shiftCount) => RotateLeft(array, -(long)shiftCount);

    private static void RotateLeft<T>(T[] array, long places)
    {
        if (array.IsEmpty())
            throw new IndexOutOfRangeException("An empty array has nothing to rotate.");

        var split = (int)((places % array.Length + array.Length) % array.Length);
        Array.Reverse(array, 0, split);
        Array.Reverse(array, split, array.Length - split);
        Array.Reverse(array);
    }
}
