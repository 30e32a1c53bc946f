using static Kelmora.NearestSearch;

namespace Kelmora;

/// <summary>A search for the first element whose key lies nearest to a target.</summary>
internal sealed class NearestSearch<T>(int target, Func<T, int> selector)
{
    public T Pick(IList<T> list) => IndexIn(list) is >= 0 and var index
        ? list[index]
        : throw new InvalidOperationException("Sequence contains no matching element");

    public T Pick(IEnumerable<T> source, Side side) => Pick(Candidates(source, side).ToArray());

    public T? PickOrDefault(IList<T> list) => list.ElementAtOrDefault(IndexIn(list));

    public T? PickOrDefault(IEnumerable<T> source, Side side) => PickOrDefault(Candidates(source, side).ToArray());

    /// <summary>Copies nothing. Gives the default only for a source that yields less on its second walk.</summary>
    public T PickInTwoWalks(IEnumerable<T> source, Side side)
    {
        var candidates = Candidates(source, side);
        var least = candidates.Min(Distance);
        return candidates.FirstOrDefault(element => Distance(element) == least)!;
    }

    private IEnumerable<T> Candidates(IEnumerable<T> source, Side side) =>
        source.Where(element => side(selector(element), target));

    private int IndexIn(IList<T> list)
    {
        var (nearest, least) = (-1, long.MaxValue);
        for (var i = 0; i < list.Count; i++)
        {
            var distance = Distance(list[i]);
            if (distance < least)
                (nearest, least) = (i, distance);
        }

        return nearest;
    }

    // Two 32-bit keys can lie further apart than 32 bits hold.
    private long Distance(T element) => Math.Abs((long)selector(element) - target);
}
