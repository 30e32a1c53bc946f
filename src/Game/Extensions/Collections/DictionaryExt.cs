using System.Collections;

namespace Kelmora;

public static class DictionaryExt
{
    /// <summary>The key's position in enumeration order, or -1. The dictionary's own comparer is not asked.</summary>
    public static int IndexOf<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key)
    {
        var index = 0;
        foreach (var entry in dictionary)
        {
            if (EqualityComparer<TKey>.Default.Equals(entry.Key, key))
                return index;
            index++;
        }

        return -1;
    }

    public static void ClearIfNotNull<TKey, TValue>(this IDictionary<TKey, TValue>? self) => self?.Clear();

    public static TValue GetOrDefault<TKey, TValue>(
        this IDictionary<TKey, TValue> self, TKey key, TValue defaultValue) =>
        self.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>Keys that only the dictionary's comparer tells apart end as one entry, the last.</summary>
    public static Hashtable ToHashtable<TKey, TValue>(this IDictionary<TKey, TValue> self) where TKey : notnull
    {
        var table = new Hashtable();
        foreach (var (key, value) in self)
            table[key] = value;
        return table;
    }

    /// <exception cref="ArgumentOutOfRangeException">The dictionary is empty.</exception>
    public static TValue ElementAtRandom<TKey, TValue>(this IDictionary<TKey, TValue> self) =>
        self.ElementAt(SharedRandom.Range(0, self.Count)).Value;
}
