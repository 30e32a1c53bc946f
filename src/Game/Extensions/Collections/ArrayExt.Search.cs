/*
 * Lets an array be searched through the static methods of Array as if they were its own: by
 * predicate or by value, forwards or backwards. The scans are linear, so the array need not be
 * sorted. On a typed array an index search answers -1 when nothing matches, and the FindIndex that
 * takes an action builds on that.
 */
namespace Kelmora;

public static partial class ArrayExt
{
    /// <summary>
    /// Without a match this gives the default, so for an int array a 0 can be a hit or a miss;
    /// Exists or FindIndex tells them apart.
    /// </summary>
    public static T? Find<T>(this T[] array, Predicate<T> match) => Array.Find(array, match);

    public static T? FindLast<T>(this T[] array, Predicate<T> match) => Array.FindLast(array, match);

    /// <summary>
    /// Builds a new array in the old order, empty when nothing matches.
    /// </summary>
    public static T[] FindAll<T>(this T[] array, Predicate<T> match) => Array.FindAll(array, match);

    public static bool Exists<T>(this T[] array, Predicate<T> match) => Array.Exists(array, match);

    /// <summary>
    /// True for an empty array, since no element fails the test.
    /// </summary>
    public static bool TrueForAll<T>(this T[] array, Predicate<T> match) => Array.TrueForAll(array, match);

    /// <summary>Hands the lowest matching index to <paramref name="act"/>; does nothing without a match.</summary>
    public static void FindIndex<T>(this T[] array, Predicate<T> match, Action<int> act)
    {
        // Index 0 is a valid hit, so only a negative result counts as no match.
        var index = Array.FindIndex(array, match);
        if (index >= 0)
            act(index);
    }

    public static int FindIndex<T>(this T[] array, Predicate<T> match) => Array.FindIndex(array, match);

    /// <summary>
    /// A start equal to the length is allowed and finds nothing; a larger one fails.
    /// </summary>
    public static int FindIndex<T>(this T[] array, int startIndex, Predicate<T> match) =>
        Array.FindIndex(array, startIndex, match);

    public static int FindIndex<T>(this T[] array, int startIndex, int count, Predicate<T> match) =>
        Array.FindIndex(array, startIndex, count, match);

    public static int FindLastIndex<T>(this T[] array, Predicate<T> match) => Array.FindLastIndex(array, match);

    public static int FindLastIndex<T>(this T[] array, int startIndex, Predicate<T> match) =>
        Array.FindLastIndex(array, startIndex, match);

    /// <summary>
    /// The range ends at startIndex and reaches back: start 4 and count 3 test the elements 4, 3
    /// and 2, in that order.
    /// </summary>
    public static int FindLastIndex<T>(this T[] array, int startIndex, int count, Predicate<T> match) =>
        Array.FindLastIndex(array, startIndex, count, match);

    public static int IndexOf<T>(this T[] array, T value) => Array.IndexOf(array, value);

    public static int IndexOf<T>(this T[] array, T value, int startIndex) => Array.IndexOf(array, value, startIndex);

    public static int IndexOf<T>(this T[] array, T value, int startIndex, int count) =>
        Array.IndexOf(array, value, startIndex, count);

    /// <summary>
    /// Serves arrays typed only as Array; one with several dimensions fails.
    /// </summary>
    public static int IndexOf(this Array array, object? value) => Array.IndexOf(array, value);

    public static int IndexOf(this Array array, object? value, int startIndex) =>
        Array.IndexOf(array, value, startIndex);

    public static int IndexOf(this Array array, object? value, int startIndex, int count) =>
        Array.IndexOf(array, value, startIndex, count);

    public static int LastIndexOf<T>(this T[] array, T value) => Array.LastIndexOf(array, value);

    public static int LastIndexOf<T>(this T[] array, T value, int startIndex) =>
        Array.LastIndexOf(array, value, startIndex);

    /// <summary>
    /// Start 5 and count 2 look at element 5, then 4.
    /// </summary>
    public static int LastIndexOf<T>(this T[] array, T value, int startIndex, int count) =>
        Array.LastIndexOf(array, value, startIndex, count);

    public static int LastIndexOf(this Array array, object? value) => Array.LastIndexOf(array, value);

    public static int LastIndexOf(this Array array, object? value, int startIndex) =>
        Array.LastIndexOf(array, value, startIndex);

    public static int LastIndexOf(this Array array, object? value, int startIndex, int count) =>
        Array.LastIndexOf(array, value, startIndex, count);
}
