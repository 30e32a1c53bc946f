namespace Kelmora;

public static partial class IEnumerableExt
{
    private static readonly Random m_random = new();

    /// <summary>A random element, or the default of an empty sequence.</summary>
    /// <remarks>Reseeds the shared generator unpredictably, so a seeded run no longer replays after it.</remarks>
    public static T? RandomAt<T>(this IEnumerable<T> self)
    {
        SharedRandom.Seed(Guid.NewGuid().GetHashCode());
        return self.ToArray().ElementAtRandom();
    }

    /// <summary>As <see cref="RandomAt"/>, among the distinct elements that are not excepted.</summary>
    public static T? RandomAtExcept<T>(this IEnumerable<T> self, IEnumerable<T> except) =>
        self.Except(except).RandomAt();

    /// <summary>An element's chance is its share of the weights; the default when all of them are 0.</summary>
    public static T? RandomAtWeight<T>(this IEnumerable<T> self, Func<T, int> selector)
    {
        var rate = m_random.Next(0, self.Sum(selector));
        var running = 0;
        foreach (var element in self)
        {
            running += selector(element);
            if (running > rate)
                return element;
        }

        return default;
    }
}
