namespace Zumbralo.Scenarios;

/// <summary>One unlocked toy of a saved game. The defaults are those of a toy that has just been unlocked.</summary>
public sealed record SavedMap(int Gear = 1, int Ball = 1, int Merge = 0, int Extend = 1)
{
    /// <summary>The tier of each ball.</summary>
    public int[] Balls { get; init; } = [1];

    /// <summary>Made without the game's types, so that a change of the format fails the tests.</summary>
    internal object ToRecord(int levelIndex) => new
    {
        levelIndex,
        upgradeData = new[] { Gear, Ball, Merge, Extend }
            .Select((upgradeLevel, upgradeType) => new { upgradeType, upgradeLevel }),
        ballData = Balls.CountBy(tier => tier).Select(group => new { ballTier = group.Key, count = group.Value }),
    };
}
