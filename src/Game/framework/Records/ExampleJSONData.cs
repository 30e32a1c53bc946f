namespace Kelmora;

/// <summary>Shows what the record store expects of a record that it has to find again.</summary>
public sealed class ExampleJSONData : IComparable<ExampleJSONData>
{
    public string? itemName;

    /// <returns>1 for the same record, else 0.</returns>
    public int CompareTo(ExampleJSONData? other) => itemName == other?.itemName ? 1 : 0;
}
