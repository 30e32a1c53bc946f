using System.Text.Json.Serialization;
using GameProject;
using Kelmora;

/// <summary>The saved state of every unlocked toy. It reaches the disk with the money that paid for it.</summary>
[SavedWithSettings]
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
