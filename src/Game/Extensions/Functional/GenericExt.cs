namespace Kelmora;

public static class GenericExt
{
    /// <summary>Whether this value is one of the given ones.</summary>
    public static bool ContainsAny<T>(this T self, params T[] values) =>
        IListExt.FindIndex(values, value => EqualityComparer<T>.Default.Equals(self, value)) >= 0;

    /// <inheritdoc cref="ContainsAny{T}(T, T[])"/>
    public static bool ContainsAny<T>(this T self, IEnumerable<T> values) =>
        ContainsAny<T>(self, values.Required().ToArray());
}
