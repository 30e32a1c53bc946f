/*
 * Holds one toy's saved upgrades and balls, starting from fixed levels and a single Tier1 ball
 * when the toy is unlocked.
 */
using System.Text.Json.Serialization;
using Kelmora;

namespace GameProject;

public sealed class MapData
{
    [JsonConverter(typeof(LenientIntConverter))]
    public int levelIndex;

    public List<UpgradeData> upgradeData;
    public List<BallData> ballData;

    /// <summary>A map as it is when it has just been unlocked.</summary>
    public MapData(int levelIndex) : this(
        levelIndex,
        [new(UpgradeType.Gear, 1), new(UpgradeType.Ball, 1), new(UpgradeType.Extend, 1), new(UpgradeType.Merge, 0)],
        [new((int)BallTier.Tier1, 1)])
    {
    }

    /// <summary>
    /// The JSON reader uses this constructor; a list absent from the file becomes empty, so code
    /// that searches it needs no null check.
    /// </summary>
    [JsonConstructor]
    public MapData(int levelIndex, List<UpgradeData>? upgradeData, List<BallData>? ballData) =>
        (this.levelIndex, this.upgradeData, this.ballData) = (levelIndex, upgradeData ?? [], ballData ?? []);
}
