/*
 * Answers nearest-key questions about any sequence. Each question has a Find form, which returns
 * the element, and forms that return its key by calling that Find form and applying the selector
 * to what it found. Sequences of int use Itself as the selector, so there element and key are the
 * same. The Find forms differ only in the condition they hand to the search and in what happens
 * when nothing meets it.
 */
using static Kelmora.NearestSearch;

namespace Kelmora;

// The element whose key lies nearest to a target; the first of several wins. "MoreLess" means strictly below.
// Where nothing qualifies "MoreThan" and "MoreLess" answer with the default element, and the others fail.
public static partial class IEnumerableExt
{
    public static int Nearest(this IEnumerable<int> self, int target) => FindNearest(self, target, Itself);

    /// <summary>
    /// The selector runs once more on the winner, so it should give the same key each time.
    /// </summary>
    public static int Nearest<TSource>(this IEnumerable<TSource> self, int target, Func<TSource, int> selector) =>
        selector(FindNearest(self, target, selector));

    /// <summary>
    /// With keys 8 and 12 and target 10 both lie 2 away, and the one that comes first is returned.
    /// </summary>
    public static TSource FindNearest<TSource>(
        this IEnumerable<TSource> self, int target, Func<TSource, int> selector) =>
        Search(target, selector).PickInTwoWalks(self, Anywhere);

    /// <summary>
    /// Gives 0 when no number is above the target, as for 1 and 2 with target 5.
    /// </summary>
    public static int NearestMoreThan(this IEnumerable<int> self, int target) =>
        FindNearestMoreThan(self, target, Itself);

    /// <summary>
    /// Without a match the selector receives the default element, which is null for a class, so it
    /// must cope with that.
    /// </summary>
    public static int NearestMoreThan<TSource>(
        this IEnumerable<TSource> self, int target, Func<TSource, int> selector) =>
        selector(FindNearestMoreThan(self, target, selector)!);

    public static TSource? FindNearestMoreThan<TSource>(
        this IEnumerable<TSource> self, int target, Func<TSource, int> selector) =>
        Search(target, selector).PickOrDefault(self, Above);

    public static int NearestOrMore(this IEnumerable<int> self, int target) => FindNearestOrMore(self, target, Itself);

    public static int NearestOrMore<TSource>(this IEnumerable<TSource> self, int target, Func<TSource, int> selector) =>
        selector(FindNearestOrMore(self, target, selector));

    /// <summary>
    /// A key equal to the target qualifies and has distance 0: of 8, 10 and 12, target 10 picks 10,
    /// where FindNearestMoreThan picks 12.
    /// </summary>
    public static TSource FindNearestOrMore<TSource>(
        this IEnumerable<TSource> self, int target, Func<TSource, int> selector) =>
        Search(target, selector).PickInTwoWalks(self, AtOrAbove);

    public static int NearestOrLess(this IEnumerable<int> self, int target) => FindNearestOrLess(self, target, Itself);

    public static int NearestOrLess<TSource>(this IEnumerable<TSource> self, int target, Func<TSource, int> selector) =>
        selector(FindNearestOrLess(self, target, selector));

    public static TSource FindNearestOrLess<TSource>(
        this IEnumerable<TSource> self, int target, Func<TSource, int> selector) =>
        Search(target, selector).PickInTwoWalks(self, AtOrBelow);

    public static int NearestMoreLess(this IEnumerable<int> self, int target) =>
        FindNearestMoreLess(self, target, Itself);

    /// <summary>
    /// The selector must accept the default element here too, for when no key is below the target.
    /// </summary>
    public static int NearestMoreLess<TSource>(
        this IEnumerable<TSource> self, int target, Func<TSource, int> selector) =>
        selector(FindNearestMoreLess(self, target, selector)!);

    public static TSource? FindNearestMoreLess<TSource>(
        this IEnumerable<TSource> self, int target, Func<TSource, int> selector) =>
        Search(target, selector).PickOrDefault(self, Below);
}
