using System.Diagnostics.CodeAnalysis;

namespace Kelmora;

public static partial class ListExt
{
    public static bool IsEmpty<T>(this List<T> self) => self.Count == 0;

    public static bool IsNull<T>([NotNullWhen(false)] this List<T>? self) => self is null;

    /// <summary>Logs and gives the default for a null list or an index past the end; a negative index fails.</summary>
    public static T? Get<T>(this List<T>? myList, int index) =>
        myList is not null && index < myList.Count ? myList[index] : ReportMissing<T>();

    public static T? GetFirst<T>(this List<T>? myList) => myList.Get(0);

    public static T? GetLast<T>(this List<T>? myList) => myList is [.., var last] ? last : ReportMissing<T>();

    public static void Add<T>(this List<T> self, IEnumerable<T> collection) => self.AddRange(collection);

    public static void AddRange<T>(this List<T> list, T[] collection) => list.AddRange(collection);

    public static void AddRange<T>(this List<T> list, params IList<T>[] collectionList)
    {
        foreach (var collection in collectionList)
            list.AddRange(collection);
    }

    public static void AddIfNotExist<T>(this List<T> self, T val)
    {
        if (!self.Contains(val))
            self.Add(val);
    }

    public static void InsertFirst<T>(this List<T> self, T item) => self.Insert(0, item);

    /// <summary>Replaces the contents. The collection may be the list itself, or a query over it.</summary>
    public static void Set<T>(this List<T> list, IEnumerable<T> collection) => list.Set(collection.ToArray());

    public static void Set<T>(this List<T> list, T[] collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        list.Clear();
        list.AddRange(collection);
    }

    /// <summary>Appends copies of the value. The two indexes only tell how many; no element is replaced.</summary>
    public static void Fill<T>(this List<T> self, int startIndex, int endIndex, T value)
    {
        for (var i = startIndex; i < endIndex; i++)
            self.Add(value);
    }

    /// <summary>Cuts the list down to at most that size; it never grows.</summary>
    public static void SetSize<T>(this List<T> self, int size)
    {
        var kept = Math.Clamp(size, 0, self.Count);
        self.RemoveRange(kept, self.Count - kept);
    }

    /// <summary>Removes the first match only.</summary>
    public static void Remove<T>(this List<T> self, Predicate<T> match)
    {
        var index = self.FindIndex(match);
        if (index >= 0)
            self.RemoveAt(index);
    }

    /// <returns>The removed element; the default for a null or empty list.</returns>
    public static T? RemoveFirst<T>(this List<T>? self) => self is { Count: > 0 } ? self.TakeAt(0) : default;

    /// <returns>The removed element; the default for a null or empty list.</returns>
    public static T? RemoveLast<T>(this List<T>? self) =>
        self is { Count: > 0 } ? self.TakeAt(self.Count - 1) : default;

    /// <summary>Removes the element at that position, counted from 1, and all after it.</summary>
    public static void RemoveSince<T>(this List<T> self, int count) => self.SetSize(Math.Max(count, 1) - 1);

    /// <summary>Removes null references. A destroyed scene object is not null, and stays.</summary>
    public static void ClearEmptySlots<T>(this List<T> self) => self.RemoveAll(element => element is null);

    internal static T? ReportMissing<T>()
    {
        Log.ErrorMessage("List is null or empty!");
        return default;
    }
}
