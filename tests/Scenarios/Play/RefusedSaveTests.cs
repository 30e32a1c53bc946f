/*
 * Puts a folder where the game wants to write a file, buys upgrades and compares three things: the
 * levels in play, the pair of level and money on the disk, and the notices the player saw. Tap and
 * WatchUntil both call Look, which collects new notices in told, so a test that judges told must
 * go through them rather than call Game directly. Stored lets background writes end before it
 * reads the files, while OnDisk reads them as they are and suits a game that has quit.
 */
using System.Text.Json.Nodes;
using GameProject;
using Kelmora;
using Zumbralo.Services.Analytics;

namespace Zumbralo.Scenarios.Play;

/// <summary>Purchases while the disk refuses one of the files in the data folder, across a restart and a relaunch.</summary>
public sealed class RefusedSaveTests : PlayScenario
{
    private const string CannotSave = SaveNotice.RefusedText + "a folder is in the way";

    /// <summary>
    /// The notices in the order they appeared, and beside them those visible at the last look,
    /// which Look needs to tell a new one from one that is still up.
    /// </summary>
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
        // This writes the starting pair before the obstacle appears, so the disk has a known state
        // to fall back on.
        SettingsStore.Save();
        // The folder takes the name of the temporary file, so the write fails at its first step
        // and the real file stays readable for Stored.
        var obstacle = Directory.CreateDirectory(Path.Join(Game.DataFolder, refused + ".tmp"));

        Tap($"{type}Button");
        Assert.Equal(level + 1, Level(type));
        // The level has risen in play, yet both files keep the old values, including the one that
        // is not blocked: a new level beside the old money would be a free upgrade.
        Assert.Equal((level, money), Stored(type));
        Watch(seconds: 3);
        Assert.Contains(CannotSave, Game.Texts);

        // The steps of Restart are spelled out here because its taps and waits do not call Look
        // and could miss a notice.
        Tap("SettingsButton");
        Watch(seconds: 1);
        Tap("RestartButton");
        WatchUntil(() => Game.Buttons.Contains("PlayButton"));
        Tap("PlayButton");
        Watch(seconds: 2);
        Assert.Equal(level + 1, Level(type));
        Assert.Equal((level, money), Stored(type));

        // Nothing but the writer in the background saves now, and it takes the price with the upgrade.
        obstacle.Delete();
        WatchUntil(() => Stored(type).Level == level + 1);
        Assert.InRange(Stored(type).Money, 0, money - 1);
        Watch(seconds: 1);
        // One refusal and one all-clear are expected over the whole run, so neither the restart
        // nor repeated failed writes may bring a second notice.
        Assert.Equal([CannotSave, SaveNotice.SavedAgainText], told);
        Assert.All(Errors(), error => Assert.StartsWith($"{refused} could not be written", error));

        SettingsStore.Save();
        Assert.Equal((level + 1, Game.Money), Stored(type));
        Assert.DoesNotContain(Directory.GetFileSystemEntries(Game.DataFolder), entry => entry.EndsWith(".tmp"));
    }

    [Theory]
    [InlineData("settings.json")]
    [InlineData("GameData.json")]
    public void WhileARenameIsRefusedEveryStartShowsTheLevelsWithTheirPriceAndTheSetLandsWholeOnceItCan(string refused)
    {
        Begin(50_000, new SavedMap(Gear: 5, Extend: 11));
        SettingsStore.Save();

        // A folder where the file belongs lets its new content be staged, but never renamed into place.
        var file = Path.Join(Game.DataFolder, refused);
        File.Delete(file);
        var obstacle = Directory.CreateDirectory(file);
        Tap("GearButton");
        Tap("ExtendButton");
        Watch(seconds: 2);
        Assert.Contains(CannotSave, told);
        // The same error names both files, whichever of them is blocked, since they are written as
        // one set.
        Assert.All(Errors(), error => Assert.EndsWith("GameData.json, settings.json.", error));

        for (var run = 0; run < 2; run++)
        {
            var shown = Shown();
            Game.Quit();
            // The first start still meets the obstacle. Before the second it is removed while the
            // game is closed, so that start can put the set in place.
            if (run == 1)
                obstacle.Delete();
            Game.Start();
            Assert.Equal(shown, Shown());
            Watch(seconds: 1);
        }

        var landed = Shown();
        Game.Quit();
        // Both levels are compared with the same money, so a set that landed only in part would
        // fail.
        Assert.Equal((landed.Gear, landed.Money), OnDisk(UpgradeType.Gear));
        Assert.Equal((landed.Extend, landed.Money), OnDisk(UpgradeType.Extend));
        Assert.DoesNotContain(
            Directory.GetFileSystemEntries(Game.DataFolder), entry => entry.EndsWith(".tmp") || entry.EndsWith(".journal"));

        static (int Gear, int Extend, int Money) Shown() =>
            (Level(UpgradeType.Gear), Level(UpgradeType.Extend), PrefManager.GetMoney);
    }

    [Fact]
    public void AFirstRecordThatTheDiskRefusesIsNotPaidForAgainByARestart()
    {
        Begin(new GameSetup { Obstacles = ["GameData.json.tmp"] }.PastTutorial());
        Assert.InRange(Game.Money, 100, 199);
        Restart();
        // The range leaves room for some income, but another hundred on top of the first would
        // give at least 200 and fail.
        Assert.InRange(Game.Money, 100, 199);
    }

    [Fact]
    public void ASaveNoticePushedOffByAnotherToastComesBackWhileTheRefusalLasts()
    {
        Begin(Fortune, new SavedMap(Extend: AllSections));
        Directory.CreateDirectory(Path.Join(Game.DataFolder, "GameData.json.tmp"));
        Tap("GearButton");
        WatchUntil(() => Game.Texts.Contains(CannotSave), seconds: 2);

        // The toy is already fully extended, so this tap buys nothing and only raises the toast
        // that displaces the notice.
        Tap("ExtendButton");
        Assert.Contains(KelmUtil.TOAST_MESSAGE_MAX_LEVEL, Game.Texts);
        Assert.DoesNotContain(CannotSave, Game.Texts);
        WatchUntil(() => Game.Texts.Contains(CannotSave), seconds: 5);
    }

    [Theory]
    [InlineData("ShopData.json")]
    [InlineData("ShopData.json.tmp")]
    [InlineData(KelmoraCore.REMOTE_CONFIG_FILE)]
    [InlineData(EventLog.FileName)]
    public void AFolderWhereALoneFileBelongsHoldsNoProgressBack(string obstacle)
    {
        Begin(new GameSetup { Maps = [new()], Obstacles = [obstacle] }.PastTutorial(5000));
        Tap("GearButton");
        Tap("GearButton");
        Watch(seconds: 20);
        // These are taken before Quit, so that the checks at the end judge the run that met the
        // obstacle and not the one started after it.
        var (shown, refusal, errors) = ((Level(UpgradeType.Gear), Game.Money), SettingsStore.Refusal, Errors());
        Game.Quit();
        Assert.Equal(shown, OnDisk(UpgradeType.Gear));
        Game.Start();
        Assert.Equal(3, Level(UpgradeType.Gear));

        Assert.Null(refusal);
        Assert.DoesNotContain(told, text => text.StartsWith(SaveNotice.RefusedText, StringComparison.Ordinal));
        // The error names the file itself even when its temporary file is blocked, so
        // "ShopData.json.tmp" is looked for as "ShopData.json".
        var file = obstacle.Replace(".tmp", "", StringComparison.Ordinal);
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.StartsWith($"{file} could not be written", error));
    }

    private string[] Errors() =>
        [.. Game.Host.Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message)];

    private void Tap(string name)
    {
        Game.Tap(name);
        Look();
    }

    /// <summary>
    /// The condition is never met and running out of time is allowed, so this runs the full span
    /// and looks at each frame.
    /// </summary>
    private void Watch(double seconds) => WatchUntil(() => false, seconds, failsLate: false);

    /// <summary>Runs frame by frame, so that no toast can come and go unseen.</summary>
    private void WatchUntil(Func<bool> condition, double seconds = 5, bool failsLate = true)
    {
        // The condition is tested before the limit, so one already met runs no frame, and one met
        // by the last allowed frame still counts.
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
        // Only notices absent from the last look are added: one seen in two frames, gone in the
        // third and back in the fourth is entered twice.
        told.AddRange(now.Except(showing));
        showing = now;
    }

    // What a kill would leave on the disk once a write under way has ended.
    private (int Level, int Money) Stored(UpgradeType type)
    {
        SimulatedHost.FinishBackgroundWork();
        return OnDisk(type);
    }

    /// <summary>
    /// Both files must exist as files, so this cannot be called while a folder stands in the place
    /// of either. The level is read from the first entry of mapData, where these tests make their
    /// purchases.
    /// </summary>
    private (int Level, int Money) OnDisk(UpgradeType type)
    {
        var record = JsonNode.Parse(File.ReadAllText(Path.Join(Game.DataFolder, "GameData.json")))!;
        var settings = JsonNode.Parse(File.ReadAllText(Path.Join(Game.DataFolder, "settings.json")))!;
        var upgrades = record["name"]![0]!["mapData"]![0]!["upgradeData"]!.AsArray();
        return (
            upgrades.Single(upgrade => (int)upgrade!["upgradeType"]! == (int)type)!["upgradeLevel"]!.GetValue<int>(),
            settings["Money"]!.GetValue<int>());
    }
}
