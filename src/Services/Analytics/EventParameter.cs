namespace Zumbralo.Services.Analytics;

/// <summary>A named number or text. An event may carry the same name more than once.</summary>
public readonly record struct EventParameter(string Name, object? Value)
{
    internal static IEnumerable<EventParameter> From(IReadOnlyDictionary<string, object> fields) =>
        fields.Select(field => new EventParameter(field.Key, field.Value));
}
