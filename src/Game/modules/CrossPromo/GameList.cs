using System.Text.Json;

namespace Kelmora;

/// <summary>The catalogue of our other games.</summary>
public sealed class GameList
{
    public GameInfo?[]? games;

    /// <summary>The games that a funnel of indices picks from a catalogue document, in the funnel's order.</summary>
    /// <returns>None at all when the document is malformed or lacks any of them.</returns>
    public static GameInfo[] Pick(string document, IReadOnlyCollection<int> funnel)
    {
        try
        {
            var games = Json.Read<GameList>(document)?.games ?? [];
            GameInfo[] picked = [.. funnel.Select(games.ElementAtOrDefault).OfType<GameInfo>()];
            return picked.Length == funnel.Count ? picked : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
