/*
 * Buys upgrades in a running game and checks their price, their effect on the machine and what
 * survives a restart or a return. The tests compare three views of the same state: the live scene
 * through OpenNotches, Tiers and the floor's height, the levels in memory through Level, and the
 * JSON files on disk through StoredLevel. Several of them start from remote values, levels or
 * blocked files that the game has to cope with, and count log entries to see how often it reported
 * them.
 */
using System.Text.Json.Nodes;
using GameProject;
using Kelmora;

namespace Zumbralo.Scenarios.Play;

public sealed class UpgradeTests : PlayScenario
{
    [Theory]
    [InlineData(UpgradeType.Gear)]
    [InlineData(UpgradeType.Ball)]
    [InlineData(UpgradeType.Merge)]
    [InlineData(UpgradeType.Extend)]
    public void AnUpgradeTakesItsPriceDoesItsWorkAndIsKept(UpgradeType type)
    {
        // Three balls of tier 1 are enough for one merge, so each upgrade leaves its own trace:
        // Ball gives 1111, Merge gives 2, and the others keep 111.
        Begin(Fortune, new SavedMap { Balls = [1, 1, 1] });
        var (before, level, price) = (Machine(), Level(type), Price(type));

        Assert.Equal(price, Buy($"{type}Button"));
        Assert.Equal((level + 1, Game.Money), Stored(type));
        Game.Wait(MergeSeconds);
        var after = Machine();
        // Comparing two booleans tests both directions: Gear must open notches without moving the
        // floor, and no other upgrade may do so.
        Assert.Equal(type == UpgradeType.Gear, after.OpenNotches > before.OpenNotches && after.Floor == before.Floor);
        Assert.Equal(type == UpgradeType.Extend, after.Floor < before.Floor);
        Assert.Equal(type switch { UpgradeType.Ball => "1111", UpgradeType.Merge => "2", _ => "111" }, after.Tiers);

        Restart();
        Assert.Equal((level + 1, after), (Level(type), Machine()));
        QuitAndReturn();
        Assert.Equal((level + 1, after), (Level(type), Machine()));

        // What a kill would leave on the disk once the write that the purchase handed over has ended, without waiting
        // for the settings' own writer.
        (int Level, int Money) Stored(UpgradeType type)
        {
            SimulatedHost.FinishBackgroundWork();
            var settings = JsonNode.Parse(File.ReadAllText(Path.Join(Game.DataFolder, "settings.json")))!;
            return (StoredLevel(type), settings["Money"]!.GetValue<int>());
        }

        static (int OpenNotches, string Tiers, float Floor) Machine() =>
            (OpenNotches(), string.Concat(Tiers()), ShownMap!.LowerBoundary);
    }

    /// <param name="extend">Below the last section the top alone makes Extend its maximum.</param>
    /// <remarks>What was opened earns as before: the income counts the machine, not the top.</remarks>
    [Theory]
    [InlineData(10)]
    [InlineData(AllSections)]
    public void ARemoteTopBelowWhatWasBoughtCountsItAsTheTopAndTakesNothingAway(int extend)
    {
        const string FirstMap = RemoteManager.INCREMENT_BUTTONS_FUNNEL_FIRST_MAP;
        Begin(new GameSetup
        {
            Maps = [new SavedMap(Gear: 6, Extend: extend) { Balls = [3, 3, 3] }],
            Remote = { [FirstMap] = "gear_1.3_50.20000,extend_1.7_50.50000" },
        }.PastTutorial(Fortune));
        // Taken while the low tops are in force, to be compared once they are gone.
        var (notches, sections) = (OpenNotches(), ShownMap!.LowerBoundary);
        // The save holds gear level 6 above the remote top of 3, and neither the level in memory
        // nor the one on disk may be cut down to it.
        Assert.Equal((6, 6), (Level(UpgradeType.Gear), StoredLevel(UpgradeType.Gear)));
        Assert.Contains("Lv.6", Game.Texts);
        Assert.True(ShownMap.IsReachedMax(UpgradeType.Gear) && ShownMap.IsReachedMax(UpgradeType.Extend));
        Assert.Equal((0, 0), (Buy("GearButton"), Buy("ExtendButton")));
        var underTheLowTops = ShownMap.GetCalculatedEarningPerSec();
        Assert.InRange(underTheLowTops, 1, int.MaxValue);

        var services = Path.Join(Game.ServicesFolder, "remote-config.json");
        var remote = JsonNode.Parse(File.ReadAllText(services))!.AsObject();
        // With the key gone the default tops apply after the return, which shows whether the low
        // ones had changed anything for good.
        remote.Remove(FirstMap);
        File.WriteAllText(services, remote.ToJsonString());
        QuitAndReturn();
        Assert.Equal((6, 6), (Level(UpgradeType.Gear), StoredLevel(UpgradeType.Gear)));
        Assert.Equal((notches, sections), (OpenNotches(), ShownMap!.LowerBoundary));
        Assert.Equal(underTheLowTops, ShownMap.GetCalculatedEarningPerSec());
    }

    [Fact]
    public void ARemoteTopAboveTheNotchesOfTheToyKeepsItsDefault()
    {
        const string FirstMap = RemoteManager.INCREMENT_BUTTONS_FUNNEL_FIRST_MAP;
        Begin(new GameSetup { Maps = [new SavedMap(Gear: 6)], Remote = { [FirstMap] = "gear_1.1000_50.20000" } }
            .PastTutorial(Fortune));
        // The remote top of 1000 is refused as a whole, so level 6 is still the maximum and its
        // button takes no money.
        Assert.Equal(6, OpenNotches());
        Assert.Contains("MAX", Game.Texts);
        Assert.Equal(0, Buy("GearButton"));
        Assert.Equal((6, 6), (Level(UpgradeType.Gear), StoredLevel(UpgradeType.Gear)));
        Assert.Single(Game.Host.Log, entry => entry.Message.Contains(FirstMap));
    }

    [Fact]
    public void ARemotePriceBelowZeroTakesItsDefaultAndIsToldOnce()
    {
        const string FirstMap = RemoteManager.INCREMENT_BUTTONS_FUNNEL_FIRST_MAP;
        Begin(new GameSetup { Maps = [new SavedMap()], Remote = { [FirstMap] = "gear_1.6_-5000.-20000" } }
            .PastTutorial(5004));
        // The default prices of 50 and then 350 are charged, not the negative ones. The restart
        // between them must not log the refusal a second time.
        Assert.Equal(50, Buy("GearButton"));
        Restart();
        Assert.Equal(350, Buy("GearButton"));
        Assert.Single(Game.Host.Log, entry => entry.Message.Contains(FirstMap));
    }

    [Fact]
    public void LevelsThatPlayNeverReachesAreLoweredOnceAndTheMapEarns()
    {
        Begin(Fortune, new SavedMap(Gear: 999_999, Ball: 5000, Extend: 999_999) { Balls = [3, 3, 3] });
        var gearTop = (int)ActionManager.GetUpgradeScriptable!(UpgradeType.Gear)!.LevelBorder.Y;
        // Hidden sections count too, because the top of Extend is the number of sections the map
        // has, open or not. The ball level of 5000 is left as it was.
        Assert.Equal((gearTop, 5000, Map(0).SceneObject.FindAllInChildren<MapPart>(includeInactive: true).Length),
            (Level(UpgradeType.Gear), Level(UpgradeType.Ball), Level(UpgradeType.Extend)));
        Assert.Equal(0, Buy("GearButton"));
        Assert.InRange(Map(0).GetCalculatedEarningPerSec(), 1, int.MaxValue);

        // Gear and Extend give one entry each. After the return there are none, since the lowered
        // levels were saved and need no second correction.
        Assert.Equal(2, Lowered());
        QuitAndReturn();
        Assert.Equal((0, gearTop), (Lowered(), Level(UpgradeType.Gear)));

        int Lowered() => Game.Host.Log.Count(entry => entry.Message.Contains("was lowered"));
    }

    [Fact]
    public void AtItsMaximumAnUpgradeSaysSoAndCostsNothing()
    {
        // One place is left, so of the twenty taps on the ball button only the first can add a
        // ball.
        Begin(Fortune, new SavedMap(Extend: AllSections) { Balls = BallsOfTier(8, BallSpawner.Capacity - 1) });
        for (var taps = 0; taps < 20; taps++)
        {
            Game.Tap("BallButton");
            Game.Tap("GearButton");
        }

        Game.Wait(4);
        Assert.Equal(BallSpawner.Capacity, Balls().Length);
        Assert.Equal(4, Game.Texts.Count(text => text == "MAX"));
        Assert.All(Enum.GetValues<UpgradeType>(), type => Assert.Equal(0, Buy($"{type}Button")));
        Game.WaitUntil(() => Game.Texts.Contains("Reached Max!"), within: 1);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    public void TheSinkingFloorLeavesWheelsAndSpringsWhereTheyBelong(int map, double secondsBetweenPurchases)
    {
        Begin(Fortune, new SavedMap(), new SavedMap());
        if (map == 1)
            Game.Tap("RightButton");
        // Positions are kept by transform before the floor moves, for the bodies that have some
        // constraint set. Inactive ones are included so that pieces of sections not yet opened are
        // checked as well.
        var pieces = Map(map).SceneObject.FindAllInChildren<Body2D>(includeInactive: true)
            .Where(body => body.Constraints != default)
            .ToDictionary(body => body.Transform, body => body.Transform.Position);

        ExtendFully(secondsBetweenPurchases);
        Game.Wait(1);
        Assert.All(pieces, piece => Assert.InRange(Vector3.Distance(piece.Key.Position, piece.Value), 0f, 0.3f));
    }

    [Fact]
    public void MergingBallsWhirlTogetherAndOneOfTheNextTierFliesHome()
    {
        Begin(Fortune, new SavedMap { Balls = [3, 3, 3, 1, 1, 1] });
        // At 0.6 seconds the three balls of tier 3 hang under the MergeManager and no longer count
        // among the map's tiers.
        Game.Tap("MergeButton", thenWait: 0.6);
        var whirling = MergeManager.Instance!.SceneObject.FindAllInChildren<BallController>();
        Assert.Equal([1, 1, 1], Tiers());

        var spread = Spread();
        Game.Wait(0.4);
        // The balls must have drawn closer by at least 0.1 without yet sitting on one another.
        Assert.InRange(Spread(), 0.01f, spread - 0.1f);
        Game.WaitUntil(() => whirling[0].Transform.LocalScale.X > 1.9f, within: 1);
        // The first ball carries on as the merged one while the other two stop running.
        Assert.Equal([true, false, false], whirling.Select(ball => ball.IsRunning));
        // The collider comes back on when the ball has arrived, so this is the moment to check its
        // place and its tier.
        Game.WaitUntil(() => whirling[0].collisionCollider.IsEnabled, within: 2);
        Assert.True(DistanceTo(ShownMap!.MapBallSpawner.SpawnPoint) < 0.1f);
        Assert.Equal([1, 1, 1, 4], Tiers());

        float Spread() => whirling.Max(ball => DistanceTo(ball.Transform));

        float DistanceTo(Transform other) => Vector3.Distance(whirling[0].Transform.Position, other.Position);
    }

    [Fact]
    public void QuittingWithBallsQueuedOrDuringAMergeLosesNone()
    {
        Begin(Fortune, new SavedMap());
        for (var i = 0; i < 6; i++)
            Game.Tap("BallButton");
        QuitAndReturn();
        // The ball from the save and six bought ones make seven, though the taps leave no time for
        // them all to come out.
        Assert.Equal(7, Balls().Length);

        Game.Tap("MergeButton");
        QuitAndReturn();
        // Three of the seven became one ball of tier 2 and four stayed, even though the game quit
        // right after the tap.
        Assert.Equal([1, 1, 1, 1, 2], Tiers());
    }

    [Fact]
    public void WhileTheRecordCannotBeWrittenPlayGoesOnAndTheLastGoodFileStays()
    {
        Begin(Fortune, new SavedMap());
        var record = Path.Join(Game.DataFolder, "GameData.json");
        var lastGood = File.ReadAllText(record);
        // A folder standing where the temporary file should go makes the write fail while the
        // record itself stays readable.
        var obstacle = Directory.CreateDirectory(record + ".tmp");

        Game.Tap("BallButton", thenWait: 1);
        Assert.Equal([1, 1], Tiers());
        Assert.Equal(lastGood, File.ReadAllText(record));
        Assert.Single(Game.Host.Log, entry => entry.Level == LogLevel.Error);

        // The way must be free before quitting, as the purchase exists only in memory until then.
        obstacle.Delete();
        QuitAndReturn();
        Assert.Equal([1, 1], Tiers());
    }

    [Fact]
    public void ARestartOnADiskThatRefusesKeepsThePurchasesAndSavesThemWhenItCan()
    {
        Begin(Fortune, new SavedMap());
        var record = Path.Join(Game.DataFolder, "GameData.json");
        var lastGood = File.ReadAllText(record);
        var obstacle = Directory.CreateDirectory(record + ".tmp");
        Directory.CreateDirectory(Path.Join(Game.DataFolder, "ShopData.json.tmp"));

        Game.Tap("BallButton", thenWait: 1);
        Restart();
        // The disk still holds one ball, so the second can only have come through the restart in
        // memory.
        Assert.Equal([1, 1], Tiers());
        Assert.Equal(2, Game.Host.Log.Count(entry => entry.Level == LogLevel.Error));

        obstacle.Delete();
        // No further purchase is made here, so the changed file shows that the game tried the save
        // again by itself.
        Game.WaitUntil(() => File.ReadAllText(record) != lastGood, within: 2);
    }

    [Fact]
    public void ARestartWhileTheBallsAreStillComingOutLosesNone()
    {
        Begin(Fortune, new SavedMap { Balls = BallsOfTier(1, 70) });

        // A ball comes out every third frame, so one of these restarts falls on such a frame.
        for (var frames = 0; frames <= 3; frames++)
        {
            Game.Host.RunFrames(frames);
            Restart();
        }

        // At one ball every third frame, 70 balls need about 210 frames, which the limit has to
        // cover.
        Game.WaitUntil(() => Balls().Length == 70, within: 4);
    }

    /// <summary>
    /// A notch is open when the plug that fills it is switched off. The count runs over the gears
    /// found in the scene, not just those of the shown map.
    /// </summary>
    private static int OpenNotches() => Scene.FindAll<GearController>()
        .SelectMany(gear => gear.placeHolders)
        .Count(plug => !plug.SceneObject.IsActiveSelf);

    /// <summary>
    /// Reads the file and not the running game, and only the first map of the record. Single throws
    /// if the upgrade is missing or listed twice.
    /// </summary>
    private int StoredLevel(UpgradeType type)
    {
        var record = JsonNode.Parse(File.ReadAllText(Path.Join(Game.DataFolder, "GameData.json")))!;
        var upgrades = record["name"]![0]!["mapData"]![0]!["upgradeData"]!.AsArray();
        return upgrades.Single(upgrade => (int)upgrade!["upgradeType"]! == (int)type)!["upgradeLevel"]!.GetValue<int>();
    }
}
