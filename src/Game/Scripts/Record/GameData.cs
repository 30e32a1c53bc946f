using System.Text.Json.Serialization;
using GameProject;

/// <summary>The saved state of every unlocked toy.</summary>
public sealed class GameData
{
    /// <summary>Element i is the map with index i.</summary>
    public List<MapData> mapData;

    public GameData() : this([new MapData(0)])
    {
    }

    [JsonConstructor]
    public GameData(List<MapData>? mapData) => this.mapData = mapData ?? [];

    public int ActivatedMapCount() => mapData.Count;
}
