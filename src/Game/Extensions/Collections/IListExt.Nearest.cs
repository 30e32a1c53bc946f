/*
 * Answers the same nearest-key questions for lists, and lets the caller choose between failure and
 * a default when nothing qualifies. Every key-returning form calls its Find form and applies the
 * selector to the result; the Find forms pair one condition with either Pick, which fails, or
 * PickOrDefault. A variable typed as a list or an array binds to these methods rather than to
 * those for IEnumerable, so the static type decides how NearestMoreThan and NearestMoreLess treat
 * a miss: here they fail, there they give the default.
 */
using static Kelmora.NearestSearch;

namespace Kelmora;

// The element whose key lies nearest to a target; the first of several wins. "MoreLess" means strictly below.
// Where nothing qualifies the plain names fail and the "OrDefault" names answer with the default element, which the
// forms that return a key hand to the selector.
public static partial class IListExt
{
    public static int Nearest(this IList<int> self, int target) => FindNearest(self, target, Itself);

    /// <summary>
    /// The key is worked out again from the winning element, so the selector should be repeatable.
    /// </summary>
    public static int Nearest<TSource>(this IList<TSource> self, int target, Func<TSource, int> selector) =>
        selector(FindNearest(self, target, selector));

    /// <summary>
    /// No condition limits the choice, so only an empty list has no answer.
    /// </summary>
    public static TSource FindNearest<TSource>(this IList<TSource> self, int target, Func<TSource, int> selector) =>
        Search(target, selector).Pick(self);

    /// <summary>
    /// An empty list gives 0, which looks the same as a nearest number of 0.
    /// </summary>
    public static int NearestOrDefault(this IList<int> self, int target) => FindNearestOrDefault(self, target, Itself);

    /// <summary>
    /// On an empty list the selector is called with the default element, null for a class, and its
    /// answer is returned as the key.
    /// </summary>
    public static int NearestOrDefault<TSource>(this IList<TSource> self, int target, Func<TSource, int> selector) =>
        selector(FindNearestOrDefault(self, target, selector)!);

    public static TSource? FindNearestOrDefault<TSource>(
        this IList<TSource> self, int target, Func<TSource, int> selector) =>
        Search(target, selector).PickOrDefault(self);

    /// <summary>
    /// Equal numbers do not count: of 5, 8 and 12, target 8 gives 12, and target 12 fails.
    /// </summary>
    public static int NearestMoreThan(this IList<int> self, int target) => FindNearestMoreThan(self, target, Itself);

    public static int NearestMoreThan<TSource>(this IList<TSource> self, int target, Func<TSource, int> selector) =>
        selector(FindNearestMoreThan(self, target, selector));

    /// <summary>
    /// Use the OrDefault form where a target at or above the largest key is a normal case.
    /// </summary>
    public static TSource FindNearestMoreThan<TSource>(
        this IList<TSource> self, int target, Func<TSource, int> selector) =>
        Search(target, selector).Pick(self, Above);

    /// <summary>
    /// A 0 stands for no match when the target is positive, since a real answer would be larger
    /// than the target; with a negative target 0 can also be a true answer.
    /// </summary>
    public static int NearestMoreThanOrDefault(this IList<int> self, int target) =>
        FindNearestMoreThanOrDefault(self, target, Itself);

    /// <summary>
    /// The selector must accept the default element, because it also runs when no key is above the
    /// target.
    /// </summary>
    public static int NearestMoreThanOrDefault<TSource>(
        this IList<TSource> self, int target, Func<TSource, int> selector) =>
        selector(FindNearestMoreThanOrDefault(self, target, selector)!);

    public static TSource? FindNearestMoreThanOrDefault<TSource>(
        this IList<TSource> self, int target, Func<TSource, int> selector) =>
        Search(target, selector).PickOrDefault(self, Above);

    public static int NearestOrMore(this IList<int> self, int target) => FindNearestOrMore(self, target, Itself);

    public static int NearestOrMore<TSource>(this IList<TSource> self, int target, Func<TSource, int> selector) =>
        selector(FindNearestOrMore(self, target, selector));

    /// <summary>
    /// An exact match wins over anything larger, as its distance is 0.
    /// </summary>
    public static TSource FindNearestOrMore<TSource>(
        this IList<TSource> self, int target, Func<TSource, int> selector) =>
        Search(target, selector).Pick(self, AtOrAbove);

    public static int NearestOrMoreOrDefault(this IList<int> self, int target) =>
        FindNearestOrMoreOrDefault(self, target, Itself);

    public static int NearestOrMoreOrDefault<TSource>(
        this IList<TSource> self, int target, Func<TSource, int> selector) =>
        selector(FindNearestOrMoreOrDefault(self, target, selector)!);

    /// <summary>
    /// For a class, null tells the caller that every key is below the target or the list is empty;
    /// for a struct, the default can look like a real element.
    /// </summary>
    public static TSource? FindNearestOrMoreOrDefault<TSource>(
        this IList<TSource> self, int target, Func<TSource, int> selector) =>
        Search(target, selector).PickOrDefault(self, AtOrAbove);

    public static int NearestOrLess(this IList<int> self, int target) => FindNearestOrLess(self, target, Itself);

    public static int NearestOrLess<TSource>(this IList<TSource> self, int target, Func<TSource, int> selector) =>
        selector(FindNearestOrLess(self, target, selector));

    /// <summary>
    /// Of 5, 8 and 12, target 10 gives 8, although 12 is just as near, because keys above the
    /// target are left out.
    /// </summary>
    public static TSource FindNearestOrLess<TSource>(
        this IList<TSource> self, int target, Func<TSource, int> selector) =>
        Search(target, selector).Pick(self, AtOrBelow);

    public static int NearestOrLessOrDefault(this IList<int> self, int target) =>
        FindNearestOrLessOrDefault(self, target, Itself);

    /// <summary>
    /// A miss still reaches the selector, with the default element in place of a found one.
    /// </summary>
    public static int NearestOrLessOrDefault<TSource>(
        this IList<TSource> self, int target, Func<TSource, int> selector) =>
        selector(FindNearestOrLessOrDefault(self, target, selector)!);

    public static TSource? FindNearestOrLessOrDefault<TSource>(
        this IList<TSource> self, int target, Func<TSource, int> selector) =>
        Search(target, selector).PickOrDefault(self, AtOrBelow);

    /// <summary>
    /// Of 5, 8 and 12, target 8 gives 5, and target 5 fails.
    /// </summary>
    public static int NearestMoreLess(this IList<int> self, int target) => FindNearestMoreLess(self, target, Itself);

    public static int NearestMoreLess<TSource>(this IList<TSource> self, int target, Func<TSource, int> selector) =>
        selector(FindNearestMoreLess(self, target, selector));

    public static TSource FindNearestMoreLess<TSource>(
        this IList<TSource> self, int target, Func<TSource, int> selector) =>
        Search(target, selector).Pick(self, Below);

    /// <summary>
    /// Of 5 and 8, target 5 gives 0, although 0 is not in the list.
    /// </summary>
    public static int NearestMoreLessOrDefault(this IList<int> self, int target) =>
        FindNearestMoreLessOrDefault(self, target, Itself);

    public static int NearestMoreLessOrDefault<TSource>(
        this IList<TSource> self, int target, Func<TSource, int> selector) =>
        selector(FindNearestMoreLessOrDefault(self, target, selector)!);

    /// <summary>
    /// The safer call for a class whose selector cannot take null: the caller can test the element
    /// before reading its key.
    /// </summary>
    public static TSource? FindNearestMoreLessOrDefault<TSource>(
        this IList<TSource> self, int target, Func<TSource, int> selector) =>
        Search(target, selector).PickOrDefault(self, Below);
}
