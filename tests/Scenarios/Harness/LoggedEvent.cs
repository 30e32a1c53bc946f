using System.Text.Json;

namespace Zumbralo.Scenarios;

/// <summary>A line of events.jsonl.</summary>
public sealed record LoggedEvent(string Service, string Name, LoggedEvent.Parameter[] Parameters)
{
    /// <summary>The value of a parameter as text; null when the event has none of that name.</summary>
    public string? this[string name] => Array.Find(Parameters, parameter => parameter.Name == name)?.Value.ToString();

    public sealed record Parameter(string Name, JsonElement Value);
}
