namespace Kelmora;

/// <summary>
/// For lists and arrays alike. A forward walk reads the count anew at every step, so its callback may grow or shrink
/// the list; a backward walk reads it once, so its callback may remove the element it is given.
/// </summary>
public static partial class IListExt
{
    public static bool IsDefinedAt<T>(this IList<T> self, int index) => index >= 0 && index < self.Count;

    public static T? ElementAtOrDefault<T>(this IList<T> self, int index) =>
        self.IsDefinedAt(index) ? self[index] : default;

    public static T ElementAtOrDefault<T>(this IList<T> self, int index, T defaultValue) =>
        self.IsDefinedAt(index) ? self[index] : defaultValue;

    /// <summary>The default for an empty list.</summary>
    public static T? ElementAtRandom<T>(this IList<T> self) =>
        self.IsEmpty() ? default : self[SharedRandom.Range(0, self.Count)];

    /// <summary>Takes a random element out of the list, so that it cannot be drawn again.</summary>
    public static T ElementAtUnique<T>(this IList<T> self) => self.TakeAt(SharedRandom.Range(0, self.Count));

    public static T Dequeue<T>(this IList<T> self) => self.TakeAt(0);

    public static void ForEach<T>(this IList<T> self, Action<T> act) => self.ForEach((element, _) => act(element));

    public static void ForEach<T>(this IList<T> self, Action<T, int> act)
    {
        for (var i = 0; i < self.Count; i++)
            act(self[i], i);
    }

    public static void ForEachReverse<T>(this IList<T> self, Action<T> act) =>
        self.ForEachReverse((element, _) => act(element));

    public static void ForEachReverse<T>(this IList<T> self, Action<T, int> act)
    {
        for (var i = self.Count - 1; i >= 0; i--)
            act(self[i], i);
    }

    /// <summary>Overwrites the first <paramref name="count"/> elements, appending where the list is shorter.</summary>
    public static void FillBy<T>(this IList<T> list, T value, int count) => list.FillBy(_ => value, count);

    /// <inheritdoc cref="FillBy{T}(IList{T}, T, int)"/>
    public static void FillBy<T>(this IList<T> list, Func<int, T> func, int count)
    {
        var existing = list.Count;
        for (var i = 0; i < count; i++)
        {
            if (i < existing)
                list[i] = func(i);
            else
                list.Add(func(i));
        }
    }

    /// <summary>Replaces every element by what the function makes of it.</summary>
    public static void Apply<T>(this IList<T> list, Func<T, T> func) => list.Apply((element, _) => func(element));

    /// <inheritdoc cref="Apply{T}(IList{T}, Func{T, T})"/>
    public static void Apply<T>(this IList<T> list, Func<T, int, T> func) =>
        list.ForEach((element, i) => list[i] = func(element, i));

    /// <summary>Removes every occurrence of each of the given elements.</summary>
    public static void RemoveRange<T>(this List<T> myList, List<T> removeObjects) =>
        myList.RemoveAll(element => removeObjects.Contains(element));

    internal static T TakeAt<T>(this IList<T> list, int index)
    {
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }
}
