using System.Runtime.CompilerServices;

namespace Kelmora;

public static partial class IListExt
{
    /// <summary>False for a null list.</summary>
    public static bool Contains<T>(this IList<T>? self, T value) => self is not null && self.Contains(value);

    /// <summary>False for a null list.</summary>
    [OverloadResolutionPriority(-1)] // Contains(null) looks for a null element.
    public static bool Contains<T>(this IList<T>? self, Predicate<T> match) =>
        self is not null && self.FindIndex(match) >= 0;

    /// <summary>False for a null list.</summary>
    public static bool Any<T>(this IList<T>? self, Func<T, bool> predicate) =>
        self is not null && HasVerdict(self, predicate, true);

    /// <summary>False for a null list, true for an empty one.</summary>
    public static bool All<T>(this IList<T>? self, Func<T, bool> predicate) =>
        self is not null && !HasVerdict(self, predicate, false);

    public static T? Find<T>(this IList<T> self, Predicate<T> match) => self.ElementAtOrDefault(self.FindIndex(match));

    public static T? FindLast<T>(this IList<T> self, Predicate<T> match) =>
        self.ElementAtOrDefault(LastMatch(self, match));

    public static int FindIndex<T>(this IList<T> self, Predicate<T> match)
    {
        for (var i = 0; i < self.Count; i++)
        {
            if (match(self[i]))
                return i;
        }

        return -1;
    }

    /// <summary>-1 without a match, and for a null list.</summary>
    public static int FindLastIndex<T>(this IList<T>? self, Predicate<T> match) =>
        self is null ? -1 : LastMatch(self, match);

    public static List<T> FindAll<T>(this IList<T> self, Predicate<T> match)
    {
        var found = new List<T>();
        for (var i = 0; i < self.Count; i++)
        {
            if (match(self[i]))
                found.Add(self[i]);
        }

        return found;
    }

    public static List<T> GetAll<T>(this IList<T> self, Predicate<T> predicate) => self.FindAll(predicate);

    // Takes the caller's own delegate, so that Any and All allocate nothing.
    private static bool HasVerdict<T>(IList<T> list, Func<T, bool> predicate, bool verdict)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (predicate(list[i]) == verdict)
                return true;
        }

        return false;
    }

    private static int LastMatch<T>(IList<T> list, Predicate<T> match)
    {
        var index = list.Count - 1;
        while (index >= 0 && !match(list[index]))
            index--;
        return index;
    }
}
