namespace GameProject;

/// <summary>Takes what is sound from a record as it was read, and replaces what no game could have written.</summary>
internal static class GameDataRepair
{
    /// <summary>Well above a map's capacity, because the duplicate offer adds balls beyond that.</summary>
    private const int MostBalls = 200;

    /// <summary>Far beyond play. The map lowers Gear and Extend to their tops once it knows them.</summary>
    private const int HighestLevel = 1_000_000;

    /// <returns>Null when not one map can be used.</returns>
    public static GameData? Salvage(GameData? stored)
    {
        var maps = stored?.mapData.FindAll(
            map => map is not null && map.levelIndex >= 0 && map.levelIndex <= stored.mapData.Count);
        if (maps is not { Count: > 0 })
            return null;

        var indices = Enumerable.Range(0, maps.Max(map => map.levelIndex) + 1);
        return new GameData([.. indices.Select(index => SoundMap(index, maps.Find(map => map.levelIndex == index)))]);
    }

    private static MapData SoundMap(int index, MapData? stored)
    {
        var map = new MapData(index);
        if (stored is null)
            return map;

        foreach (var upgrade in map.upgradeData)
        {
            var level = stored.upgradeData.Find(entry => entry?.upgradeType == upgrade.upgradeType)?.upgradeLevel;
            if (level > upgrade.upgradeLevel && level <= HighestLevel)
                upgrade.upgradeLevel = level.Value;
        }

        // A map without any ball could never earn its next one.
        var balls = SoundBalls(stored.ballData);
        if (balls.Exists(entry => entry.count > 0))
            map.ballData = balls;
        return map;
    }

    private static List<BallData> SoundBalls(List<BallData> stored)
    {
        var balls = stored
            .Where(entry => entry is not null && Enum.IsDefined((BallTier)entry.ballTier))
            .DistinctBy(entry => entry.ballTier)
            .Select(entry => new BallData(entry.ballTier, entry.count))
            .ToList();

        // Modest counts are served first, so that a wild one cannot crowd them out.
        var total = 0;
        foreach (var entry in balls.OrderBy(entry => entry.count))
        {
            var fits = entry.count <= MostBalls - total;
            entry.count = Math.Max(0, fits ? entry.count : BallSpawner.Capacity - total);
            total += entry.count;
        }

        return balls;
    }
}
