using System.Collections.ObjectModel;
using System.Diagnostics.CodeAnalysis;

namespace Kelmora;

public static partial class ArrayExt
{
    public static bool IsEmpty<T>(this T[] self) => self.Length == 0;

    public static bool IsNull<T>([NotNullWhen(false)] this T[]? self) => self is null;

    public static T First<T>(this T[] array) => array[0];

    public static T Last<T>(this T[] array) => array[^1];

    /// <summary>Logs and gives the default for a null array or an index past the end; a negative index fails.</summary>
    public static T? Get<T>(this T[]? myList, int index) =>
        myList is not null && index < myList.Length ? myList[index] : ListExt.ReportMissing<T>();

    /// <summary>The default, and no draw, for a null or empty array.</summary>
    public static T? ElementAtRandom<T>(this T[]? array) =>
        array.IsNotNullOrEmpty() ? array[SharedRandom.Range(0, array.Length)] : default;

    public static ReadOnlyCollection<T> AsReadOnly<T>(this T[] array) => Array.AsReadOnly(array);

    public static void ForEach<T>(this T[] array, Action<T> action)
    {
        foreach (var element in array)
            action(element);
    }

    public static void ForEachWithIterator<T>(this T[] array, Action<T, int> action) => IListExt.ForEach(array, action);

    public static void Clear(this Array array) => array.Clear(index: 0);

    public static void Clear(this Array array, int index) => Array.Clear(array, index, array.Length - index);

    public static void Clear(this Array array, int index, int length) => Array.Clear(array, index, length);

    /// <summary>A copy without the first element that equals the item.</summary>
    public static T[] Remove<T>(this T[] arr, T item)
    {
        var copy = arr.ToList();
        copy.Remove(item);
        return [.. copy];
    }

    /// <summary>A copy without any of the given elements.</summary>
    public static T[] RemoveAll<T>(this T[] arr, T[]? item) => arr.FindAll(element => !item.Contains(element));

    /// <summary>A copy without null references.</summary>
    public static T[] ClearNullSlots<T>(this T?[] arr) => [.. arr.NotNull()];
}
