using System.Diagnostics.CodeAnalysis;

namespace Kelmora;

/// <summary>A member that returns a sequence is lazy unless it says otherwise.</summary>
public static partial class IEnumerableExt
{
    public static void ForEach<T>(this IEnumerable<T> self, Action<T> action)
    {
        foreach (var element in self)
            action(element);
    }

    public static void ForEach<T>(this IEnumerable<T> self, Action<T, int> action)
    {
        foreach (var (index, element) in self.Index())
            action(element, index);
    }

    public static bool IsEmpty<T>(this IEnumerable<T> source) => !source.Any();

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? self) =>
        self is null || self.IsEmpty();

    public static bool IsNotNullOrEmpty<T>([NotNullWhen(true)] this IEnumerable<T>? self) => !self.IsNullOrEmpty();

    public static IEnumerable<T> DefaultIfNull<T>(this IEnumerable<T>? self) => self ?? [];

    public static IEnumerable<T> NotNull<T>(this IEnumerable<T?> self) => self.Where(element => element is not null)!;

    public static IEnumerable<T> WhereNot<T>(this IEnumerable<T> source, Func<T, bool> predicate) =>
        source.Where(element => !predicate(element));

    /// <summary>One page of <paramref name="count"/> elements; pages count from 0.</summary>
    public static IEnumerable<T> Pager<T>(this IEnumerable<T> self, int page, int count) =>
        self.Skip(page * count).Take(count);

    /// <summary>The chunks are views: each of them walks the source again from its start.</summary>
    public static IEnumerable<IEnumerable<T>> Chunks<T>(this IEnumerable<T> self, int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        return Walk();

        IEnumerable<IEnumerable<T>> Walk()
        {
            for (var rest = self; rest.Any(); rest = rest.Skip(size))
                yield return rest.Take(size);
        }
    }

    public static IEnumerable<T> StartWith<T>(this IEnumerable<T> source, params T[] value) => Concat([value, source]);

    public static IEnumerable<T> Concat<T>(this IEnumerable<T>[] sources)
    {
        foreach (var source in sources)
        {
            foreach (var element in source)
                yield return element;
        }
    }

    public static IEnumerable<T> Concat<T>(this IEnumerable<T> first, T second) => first.Append(second);

    public static IEnumerable<T> Concat<T>(this IEnumerable<T> first, T[] second) => Enumerable.Concat(first, second);

    /// <summary>
    /// Keeps a second sequence of objects from being taken for one element. The trailing parameter lets the standard
    /// query win wherever the two meet.
    /// </summary>
    public static IEnumerable<T> Concat<T>(
        this IEnumerable<T> first, IEnumerable<T> second, params IEnumerable<T>[] others) =>
        others.Aggregate(Enumerable.Concat(first, second), Enumerable.Concat);

    public static IEnumerable<(int index, T value)> WithIndex<T>(this IEnumerable<T> source) => source.Index();

    /// <summary>Walks the source at once, into the elements that pass and those that do not.</summary>
    public static (IEnumerable<T>, IEnumerable<T>) Partition<T>(this IEnumerable<T> self, Func<T, bool> predicate)
    {
        List<T> passed = [], failed = [];
        foreach (var element in self)
            (predicate(element) ? passed : failed).Add(element);
        return (passed, failed);
    }
}
