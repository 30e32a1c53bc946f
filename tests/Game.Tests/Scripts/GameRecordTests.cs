/*
 * Checks how the game record is loaded, repaired and saved as a real file. Load writes the given
 * content, spawns the controller that reads it and returns the resulting data; the tests then
 * raise ActionManager events and run frames to cause saves. ActionManager is static, so Dispose
 * clears it before the host goes, or handlers would reach the next test.
 */
using GameProject;
using Kelmora;

namespace Zumbralo.Game.Tests.Scripts;

public sealed class GameRecordTests : IDisposable
{
    private readonly SimulatedHost host = new();

    /// <summary>
    /// Built anew on each access, so a test reads the file back with a different instance from the
    /// one that the controller writes with.
    /// </summary>
    private static DataManager Store => new() { passPhrase = "" };

    private static string RecordFile => DataFolder.PathOf("GameData.json");

    public void Dispose()
    {
        ActionManager.ClearActionManagerData();
        host.Dispose();
    }

    /// <summary>
    /// The rows are an empty file, JSON cut off halfway, no record, a record without maps, and a
    /// map list with a null and a negative index.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"name\": [{\"mapD")]
    [InlineData("{\"name\": []}")]
    [InlineData("{\"name\": [{}]}")]
    [InlineData("{\"name\": [{\"mapData\": [null, {\"levelIndex\": -3}]}]}")]
    public void AnUnusableFileIsSetAsideAndANewGameBegins(string content)
    {
        Assert.Equal(Json.Write(new GameData()), Json.Write(Load(content)));
        // The old content must survive unchanged beside the new record.
        Assert.Equal(content, File.ReadAllText(RecordFile + ".damaged"));
        Assert.Contains(host.Log, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void ImpossibleValuesAreReplacedAndSoundOnesKept()
    {
        var map = Assert.Single(Load("""
            {"name": [{"mapData": [{"levelIndex": 0,
              "upgradeData": [{"upgradeType": 0, "upgradeLevel": 4}, {"upgradeType": 3, "upgradeLevel": -2}, null],
              "ballData": [{"ballTier": 9, "count": 1}, {"ballTier": 1, "count": 99999999999},
                           {"ballTier": 2, "count": -5}, {"ballTier": 5, "count": 2}]}]}]}
            """).mapData);

        // Upgrade 0 keeps its 4, missing entries are filled in to make four, and -2 does not
        // survive.
        Assert.Equal([4, 1, 1, 0], map.upgradeData.Select(upgrade => upgrade.upgradeLevel));
        // Tier 9 is dropped, the count too large for an int comes down to 68, and -5 becomes 0.
        Assert.Equal([(1, 68), (2, 0), (5, 2)], map.ballData.Select(balls => (balls.ballTier, balls.count)));
        Assert.Equal(0, PrefManager.GetMoney);
    }

    [Fact]
    public void TheFileNeverHoldsHalfAMerge()
    {
        Load(null);
        ActionManager.OnBallAdded!(BallTier.Tier1, 0);
        host.RunFrames();
        var before = File.ReadAllText(RecordFile);

        ActionManager.OnBallRemoved!(BallTier.Tier1, 0);
        ActionManager.OnBallRemoved(BallTier.Tier1, 0);
        // No frame has run since the removals, so nothing may be written yet. The removals and the
        // added ball then reach the file together, which keeps a merge whole.
        Assert.Equal(before, File.ReadAllText(RecordFile));

        ActionManager.OnBallAdded(BallTier.Tier2, 0);
        host.RunFrames();
        var saved = Store.ReadJson<GameData>()![0].mapData[0].ballData;
        Assert.Equal([(1, 0), (2, 1)], saved.Select(balls => (balls.ballTier, balls.count)));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTheNextChangeSavesEverything()
    {
        Load(null);
        File.Delete(RecordFile);
        // A folder at the file's path makes the write fail.
        Directory.CreateDirectory(RecordFile);
        ActionManager.OnBallAdded!(BallTier.Tier3, 0);
        // Five frames but a single error: a failed save is not tried again each frame.
        host.RunFrames(5);
        Assert.Single(host.Log, entry => entry.Level == LogLevel.Error);

        Directory.Delete(RecordFile);
        ActionManager.OnBallAdded(BallTier.Tier3, 0);
        host.RunFrames();
        // The count of 2 includes the ball whose own save failed.
        Assert.Equal(2, Store.ReadJson<GameData>()![0].mapData[0].ballData[^1].count);
    }

    private static GameData Load(string? content)
    {
        // Has to happen before the controller spawns; null leaves the file absent, as in a first
        // game.
        if (content is not null)
            File.WriteAllText(RecordFile, content);
        new SceneObject("Record") { new GameDataController { dataManager = Store } }.Spawn();
        return ActionManager.GameData!();
    }
}
