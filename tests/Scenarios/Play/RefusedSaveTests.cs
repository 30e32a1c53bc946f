using System.Text.Json.Nodes;
using GameProject;
using Kelmora;

namespace Zumbralo.Scenarios.Play;

/// <summary>Purchases while the disk refuses one of the two files that keep them, across a restart.</summary>
public sealed class RefusedSaveTests : PlayScenario
{
    private const string CannotSave = SaveNotice.RefusedText + "a file is in the way";

    private readonly List<string> told = [];
    private string[] showing = [];

    [Theory]
    [InlineData("settings.json", UpgradeType.Ball, 1476, 7)]
    [InlineData("GameData.json", UpgradeType.Gear, 5000, 1)]
    public void WhileEitherFileIsRefusedTheDiskKeepsTheLastMatchingPairAndThePlayerIsToldOnce(
        string refused, UpgradeType type, int money, int level)
    {
        var map = type == UpgradeType.Ball ? new SavedMap(Ball: level) : new SavedMap(Gear: level);
        Begin(money, map);

        // A write of the settings under way would hold the temporary name that the obstacle takes.
        SettingsStore.Save();
        var obstacle = Directory.CreateDirectory(Path.Join(Game.DataFolder, refused + ".tmp"));

        Tap($"{type}Button");
        Assert.Equal(level + 1, Level(type));
        Assert.Equal((level, money), Stored(type));

        Tap("SettingsButton");
        Watch(seconds: 1);
        Tap("RestartButton");
        WatchUntil(() => Game.Buttons.Contains("PlayButton"));
        Tap("PlayButton");
        Watch(seconds: 2);
        Assert.Equal(level + 1, Level(type));
        Assert.Equal((level, money), Stored(type));

        obstacle.Delete();
        WatchUntil(() => Stored(type).Level == level + 1);
        Assert.Equal((level + 1, Game.Money), Stored(type));
        Watch(seconds: 1);
        Assert.Equal([CannotSave, SaveNotice.SavedAgainText], told);
        Assert.DoesNotContain(Directory.GetFileSystemEntries(Game.DataFolder), entry => entry.EndsWith(".tmp"));
    }

    private void Tap(string name)
    {
        Game.Tap(name);
        Look();
    }

    private void Watch(double seconds) => WatchUntil(() => false, seconds, failsLate: false);

    /// <summary>Runs frame by frame, so that no toast can come and go unseen.</summary>
    private void WatchUntil(Func<bool> condition, double seconds = 5, bool failsLate = true)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames == SimulatedHost.FramesIn(seconds))
            {
                Assert.False(failsLate, $"Not within {seconds} s");
                return;
            }

            Game.Host.RunFrames();
            Look();
        }
    }

    private void Look()
    {
        var now = Game.Texts.Where(text => text.StartsWith("Progress", StringComparison.Ordinal)).ToArray();
        told.AddRange(now.Except(showing));
        showing = now;
    }

    // What a kill would leave on the disk at this moment.
    private (int Level, int Money) Stored(UpgradeType type)
    {
        var record = JsonNode.Parse(File.ReadAllText(Path.Join(Game.DataFolder, "GameData.json")))!;
        var settings = JsonNode.Parse(File.ReadAllText(Path.Join(Game.DataFolder, "settings.json")))!;
        var upgrades = record["name"]![0]!["mapData"]![0]!["upgradeData"]!.AsArray();
        return (
            upgrades.Single(upgrade => (int)upgrade!["upgradeType"]! == (int)type)!["upgradeLevel"]!.GetValue<int>(),
            settings["Money"]!.GetValue<int>());
    }
}
