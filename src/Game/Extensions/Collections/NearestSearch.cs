namespace Kelmora;

/// <summary>The vocabulary of the nearest-value searches. A side tells whether a key qualifies for a target.</summary>
internal static class NearestSearch
{
    public delegate bool Side(int key, int target);

    public static NearestSearch<T> Search<T>(int target, Func<T, int> selector) => new(target, selector);

    public static int Itself(int value) => value;

    public static bool Anywhere(int key, int target) => true;

    public static bool Above(int key, int target) => key > target;

    public static bool AtOrAbove(int key, int target) => key >= target;

    public static bool AtOrBelow(int key, int target) => key <= target;

    public static bool Below(int key, int target) => key < target;
}
