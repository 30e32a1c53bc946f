/*
 * Turns the text of the ad settings into an immutable record, comparing each setting as lower-case
 * text and logging a warning when the JSON does not parse.
 */
using System.Text.Json;

namespace Zumbralo.Services.Ads;

/// <param name="HasFill">Without fill, every load fails.</param>
public sealed record MediationConfiguration(bool HasFill = true, UserGeography Geography = UserGeography.Other)
{
    /// <summary>Reads the text of ads.json. Whatever is missing or malformed keeps its default.</summary>
    public static MediationConfiguration Parse(string? json)
    {
        try
        {
            using var document = JsonDocument.Parse(json ?? "{}");
            return new(
                Text(document.RootElement, "fill") != "false",
                Text(document.RootElement, "geography") == "consent" ? UserGeography.Consent : UserGeography.Other);
        }
        catch (JsonException error)
        {
            EngineLog.Warning($"The ad settings could not be read: {error.Message}");
            return new();
        }
    }

    /// <summary>
    /// A JSON false prints as "False", so lower-casing lets false, "false" and "FALSE" all switch
    /// fill off. A root that is no object gives null, which leaves both defaults.
    /// </summary>
    private static string? Text(JsonElement root, string key) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty(key, out var value)
            ? value.ToString().ToLowerInvariant()
            : null;
}
