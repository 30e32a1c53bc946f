/*
 * Checks that settings and the files saved with them reach the disk together, in order and whole,
 * even when a write is refused or a run is cut short. A SimulatedHost on the temporary folder
 * stands for one run of the game: disposing it writes what is pending, and a later host on the
 * same folder reads it back. Directories planted where a file or its .tmp belongs make writes
 * fail; deleting them clears the way. Writes are staged as .tmp files and then renamed, with a
 * journal for a set that is committed but not fully renamed.
 */
namespace Zumbralo.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zumbralo-storage-").FullName;

    private string Settings => Path.Join(folder, "settings.json");

    private string RecordFile => Path.Join(folder, "record.json");

    private string OtherFile => Path.Join(folder, "other.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Everything in the folder but the lock that keeps other copies out.
    private IEnumerable<string> Entries() =>
        Directory.GetFileSystemEntries(folder).Where(entry => !entry.EndsWith(".lock", StringComparison.Ordinal)).Order();

    private static bool IsError(LogEntry entry) => entry.Level == LogLevel.Error;

    private string Journal => Settings + ".journal";

    /// <summary>
    /// Reads the file itself and not the store, which may hold a newer value that is still
    /// unwritten.
    /// </summary>
    private int StoredMoney() => System.Text.Json.JsonDocument.Parse(File.ReadAllText(Settings))
        .RootElement.GetProperty("Money").GetInt32();

    [Fact]
    public void SettingsSurviveARunExactly()
    {
        using (new SimulatedHost(folder))
        {
            // These values break under careless storage: int.MaxValue has no exact float, 0.1 no
            // exact binary form, and the text holds quotes, a line break and a character made of
            // two UTF-16 units.
            SettingsStore.SetInt("int", int.MaxValue);
            SettingsStore.SetFloat("float", 0.1f);
            SettingsStore.SetText("text", "\"é\"\n🎈");
        }

        using var next = new SimulatedHost(folder);
        Assert.Equal(
            (int.MaxValue, 0.1f, "\"é\"\n🎈"),
            (SettingsStore.GetInt("int"), SettingsStore.GetFloat("float"), SettingsStore.GetText("text")));
    }

    [Fact]
    public void LosingFocusSavesAndAWriteThatFailedIsMadeUpFor()
    {
        using var host = new SimulatedHost(folder);
        var obstacle = Directory.CreateDirectory(Settings);
        SettingsStore.SetInt("Money", 42);
        host.Runtime.SetFocus(false);
        // The focus loss and this save both meet the directory, yet the log may hold one entry
        // alone.
        SettingsStore.Save();
        Assert.Equal(LogLevel.Error, Assert.Single(host.Log).Level);

        obstacle.Delete();
        // Nothing has changed since, so 42 reaches the file only if the refused write was
        // remembered.
        host.Runtime.SetFocus(false);
        Assert.Contains("42", File.ReadAllText(Settings));
    }

    /// <summary>
    /// An empty file, one cut short, an array where an object belongs and a lone surrogate. The
    /// whole file is set aside in each case, so Money is gone even where it could be read.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"Money": 5, "Lev""")]
    [InlineData("[5]")]
    [InlineData("""{"Money": 5, "Name": "\ud800"}""")]
    public void DamagedSettingsAreSetAsideWithoutOverwritingEarlierOnes(string damaged)
    {
        File.WriteAllText(Settings + ".damaged", "earlier");
        File.WriteAllText(Settings, damaged);

        using var host = new SimulatedHost(folder);

        Assert.False(SettingsStore.Has("Money"));
        Assert.Contains("set aside", Assert.Single(host.Log).Message);
        // settings.json.damaged is taken, so the next free name carries a 2.
        Assert.Equal([("settings.json", "settings.json.2.damaged")], DataFolder.SetAsideFiles);
        Assert.Equal("earlier", File.ReadAllText(Settings + ".damaged"));
        Assert.Equal(damaged, File.ReadAllText(Settings + ".2.damaged"));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("\"7\"")]
    [InlineData("1e300")]
    [InlineData("1e999")]
    public void OneUnusableValueReadsAsTheFallbackAndCostsNoOther(string value)
    {
        // With two dollar signs, double braces insert the value and single ones are plain JSON.
        // 1e300 is too large for a float and 1e999 even for a double.
        File.WriteAllText(Settings, $$"""{"Odd": {{value}}, "Money": 5}""");
        using var host = new SimulatedHost(folder);
        Assert.Equal(
            (-1, -1f, 5),
            (SettingsStore.GetInt("Odd", -1), SettingsStore.GetFloat("Odd", -1f), SettingsStore.GetInt("Money")));
    }

    [Fact]
    public void AReplacementLeavesTheOldFileWholeUntilTheNewOneIs()
    {
        AtomicFile.Write(Settings, "old");
        // The new text is staged at this path, so the write fails before the old file is touched.
        var obstacle = Directory.CreateDirectory(Settings + ".tmp");
        Assert.True(Record.Exception(() => AtomicFile.Write(Settings, "new"))?.IsFileFailure());
        Assert.Equal("old", File.ReadAllText(Settings));

        obstacle.Delete();
        // A leftover .tmp must neither block the write nor remain: one file is left, and no lock,
        // as no host has run.
        File.WriteAllText(Settings + ".tmp", "left behind by a crash");
        AtomicFile.Write(Settings, "new");
        Assert.Equal("new", File.ReadAllText(Assert.Single(Directory.GetFiles(folder))));
    }

    [Fact]
    public void AFileSavedWithTheSettingsTakesTheirChangesWithItAndNoOlderWriteLandsAfter()
    {
        using var host = new SimulatedHost(folder);
        SettingsStore.SetInt("Money", 1);
        host.RunFrames();
        SettingsStore.SetInt("Money", 2);

        SettingsStore.SaveWith(RecordFile, "level 2");
        host.RunFrames();
        // The writes run off the main thread, so the disk is read after they are done. The further
        // second gives an older write of Money = 1 the chance to land late.
        SimulatedHost.FinishBackgroundWork();
        Assert.Equal(("level 2", 2), (File.ReadAllText(RecordFile), StoredMoney()));
        host.RunFrames(SimulatedHost.FramesIn(1));
        Assert.Equal(2, StoredMoney());
        Assert.Empty(host.Log);
    }

    [Fact]
    public void WhatIsHandedOverLandsInOrderAndQuittingWaitsForAWriteUnderWay()
    {
        using (var host = new SimulatedHost(folder))
        {
            for (var level = 1; level <= 20; level++)
            {
                SettingsStore.SetInt("Money", level);
                SettingsStore.SaveWith(RecordFile, $"level {level}");
                // The newest text is served from memory whether or not earlier levels are on their
                // way to the disk.
                Assert.True(Saver.TryGetUnwritten(RecordFile, out var held));
                Assert.Equal($"level {level}", held);
                if (level % 5 == 0)
                    host.RunFrames();
            }
        }

        Assert.Equal(("level 20", 20), (File.ReadAllText(RecordFile), StoredMoney()));
        Assert.Equal([RecordFile, Settings], Entries());
    }

    [Fact]
    public void AWriteThatWaitsForTheDiskTakesInTheOutcomeOfTheWriteUnderWayFirst()
    {
        using var host = new SimulatedHost(folder);
        var obstacle = Directory.CreateDirectory(RecordFile + ".tmp");
        SettingsStore.SaveWith(RecordFile, "level 1");

        // Refused off the main thread, and not yet answered: its answer must not land after the write that follows.
        SimulatedHost.FinishBackgroundWork();
        obstacle.Delete();
        // Save takes in the refusal first and then writes the held set. The frame afterwards would
        // let a stale answer set Refusal again.
        SettingsStore.Save();
        host.RunFrames();
        Assert.Equal((null, "level 1"), (SettingsStore.Refusal, File.ReadAllText(RecordFile)));
    }

    [Fact]
    public void ARefusedSetIsHeldWholeWithItsLaterChangesAndThenWrittenWhole()
    {
        using var host = new SimulatedHost(folder);
        var obstacle = Directory.CreateDirectory(RecordFile + ".tmp");
        SettingsStore.SetInt("Money", 5);
        SettingsStore.SaveWith(RecordFile, "level 5");
        // The refused record holds the settings back too, so neither file may appear. This later
        // change joins the held set, and the retry writes level 5 with Money 4.
        SettingsStore.SetInt("Money", 4);
        host.RunFrames(SimulatedHost.FramesIn(1));
        SettingsStore.Save();
        Assert.Equal((false, false), (File.Exists(RecordFile), File.Exists(Settings)));
        Assert.True(Saver.TryGetUnwritten(RecordFile, out var held));
        Assert.Equal((WriteRefusal.InTheWay, "level 5"), (SettingsStore.Refusal, held));
        // Repeated tries during the second add no further error. The message names the refused
        // file first and ends with the files held.
        var error = Assert.Single(host.Log, IsError).Message;
        Assert.Equal("record.json could not be written", error.Split(':')[0]);
        Assert.EndsWith("record.json, settings.json.", error);

        obstacle.Delete();
        host.RunFrames(SimulatedHost.FramesIn(1));
        Assert.Equal(("level 5", 4), (File.ReadAllText(RecordFile), StoredMoney()));
        Assert.False(Saver.TryGetUnwritten(RecordFile, out _));
    }

    [Fact]
    public void ARefusedSettingsFileHoldsTheFileSavedWithItAndTheBackgroundWriterEndsTheRefusal()
    {
        using var host = new SimulatedHost(folder);
        SettingsStore.SaveWith(RecordFile, "level 2");
        host.RunFrames();
        var obstacle = Directory.CreateDirectory(Settings + ".tmp");
        SettingsStore.SetInt("Money", 3);
        SettingsStore.SaveWith(RecordFile, "level 3");
        host.RunFrames();
        Assert.Equal((WriteRefusal.InTheWay, "level 2"), (SettingsStore.Refusal, File.ReadAllText(RecordFile)));
        // Whatever was staged for level 3 is taken away again, and level 2 stays in place.
        Assert.False(File.Exists(RecordFile + ".tmp"));

        obstacle.Delete();
        host.RunFrames(SimulatedHost.FramesIn(1));
        Assert.Equal((null, "level 3", 3), (SettingsStore.Refusal, File.ReadAllText(RecordFile), StoredMoney()));
    }

    [Fact]
    public void ARefusedLoneFileHoldsNothingBackAndIsWrittenOnceTheWayIsClear()
    {
        using var host = new SimulatedHost(folder);
        var obstacle = Directory.CreateDirectory(OtherFile + ".tmp");
        Saver.WriteAlone(OtherFile, "shop");
        SettingsStore.SetInt("Money", 3);
        SettingsStore.SaveWith(RecordFile, "level 3");
        SettingsStore.SetInt("Money", 4);
        host.RunFrames(SimulatedHost.FramesIn(1));
        // A file written alone is outside the set, so its refusal leaves Refusal null and the set
        // goes through.
        Assert.Equal((null, "level 3", 4), (SettingsStore.Refusal, File.ReadAllText(RecordFile), StoredMoney()));
        Assert.Equal("other.json could not be written", Assert.Single(host.Log, IsError).Message.Split(':')[0]);

        obstacle.Delete();
        host.RunFrames(SimulatedHost.FramesIn(1));
        Assert.Equal("shop", File.ReadAllText(OtherFile));
    }

    [Fact]
    public void ARefusedRenameTakesItsTemporaryFileAway()
    {
        var staged = AtomicFile.Stage(RecordFile, "new");
        // The directory appears after staging, so the rename is the step that fails.
        Directory.CreateDirectory(RecordFile);
        Assert.True(Record.Exception(staged.Commit)?.IsFileFailure());
        Assert.False(File.Exists(RecordFile + ".tmp"));
    }

    /// <summary>
    /// The link takes the place of a staged file, the journal's staged file or the record itself.
    /// Writing has to replace it: the target keeps its text and the folder's own files hold the new
    /// set.
    /// </summary>
    [Theory]
    [InlineData("record.json.tmp")]
    [InlineData("settings.json.tmp")]
    [InlineData("settings.json.journal.tmp")]
    [InlineData("record.json")]
    public void NoWriteGoesThroughALinkOutOfTheFolder(string link)
    {
        // It lies in a second temporary directory, which Dispose does not reach, hence the finally
        // block.
        var outside = Path.Join(Directory.CreateTempSubdirectory("zumbralo-outside-").FullName, "mine.txt");
        File.WriteAllText(outside, "not the game's");
        try
        {
            using (var host = new SimulatedHost(folder))
            {
                // Planted once the game runs, so that it is not swept away with what a crash left behind.
                File.CreateSymbolicLink(Path.Join(folder, link), outside);
                SettingsStore.SetInt("Money", 7);
                SettingsStore.SaveWith(RecordFile, "level 2");
                host.RunFrames();
            }

            Assert.Equal("not the game's", File.ReadAllText(outside));
            Assert.Equal(("level 2", 7), (File.ReadAllText(RecordFile), StoredMoney()));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
        }
    }

    /// <summary>
    /// The columns are the refused file, then the record and the money that stay on disk after the
    /// second run.
    /// </summary>
    public static TheoryData<string, string, int> RefusedRenames => new()
    {
        // The record is renamed first: when it is refused, the settings are not renamed after it.
        { "record.json", "level 1", 1 },
        { "settings.json", "level 2", 1 },
    };

    [Theory]
    [MemberData(nameof(RefusedRenames))]
    public void ARefusedRenameKeepsTheSetCommittedAndHeldAndTheNextStartReadsIt(
        string refused, string recordOnDisk, int moneyOnDisk)
    {
        // Four runs: the first stores level 1 with Money 1, the second commits level 2 with Money
        // 7 but cannot rename one file, the third starts with the obstacle still there, and the
        // fourth finishes the renames.
        using (var host = new SimulatedHost(folder))
        {
            SettingsStore.SetInt("Money", 1);
            SettingsStore.SaveWith(RecordFile, "level 1");
            host.RunFrames();
        }

        // A folder where the file belongs lets it be staged but never renamed into place.
        var obstacle = Path.Join(folder, refused);
        File.Delete(obstacle);
        Directory.CreateDirectory(obstacle);
        using (var host = new SimulatedHost(folder))
        {
            SettingsStore.SetInt("Money", 7);
            SettingsStore.SaveWith(RecordFile, "level 2");
            host.RunFrames();
            Assert.True(Saver.TryGetUnwritten(Settings, out var held));
            Assert.Contains("7", held);
            Assert.Equal(WriteRefusal.InTheWay, SettingsStore.Refusal);
            var error = Assert.Single(host.Log, IsError).Message;
            Assert.StartsWith($"{refused} could not be written", error);
            Assert.EndsWith("record.json, settings.json.", error);
        }

        // The journal outlives the run; from it the next start gets Money 7 and level 2 while the
        // obstacle still stands.
        Assert.True(File.Exists(Journal));
        // The refused path is a directory now, so the other file is the one to read.
        if (refused == "settings.json")
            Assert.Equal(recordOnDisk, File.ReadAllText(RecordFile));
        else
            Assert.Equal(moneyOnDisk, StoredMoney());

        using (var host = new SimulatedHost(folder))
        {
            Assert.Equal((7, WriteRefusal.InTheWay), (SettingsStore.GetInt("Money"), SettingsStore.Refusal));
            Assert.True(Saver.TryGetUnwritten(RecordFile, out var record));
            Assert.Equal("level 2", record);
        }

        Directory.Delete(obstacle);
        using (new SimulatedHost(folder))
            Assert.Equal(7, SettingsStore.GetInt("Money"));
        Assert.Equal(("level 2", 7), (File.ReadAllText(RecordFile), StoredMoney()));
        Assert.Equal([RecordFile, Settings], Entries());
    }

    [Theory]
    [InlineData(true, "level 2", 7)]
    [InlineData(false, "level 1", 1)]
    public void AStartFinishesASetCommittedAndLeftHalfRenamedAndDiscardsOneNeverCommitted(
        bool isCommitted, string record, int money)
    {
        // As a kill leaves the folder: the record renamed, or only staged, and the settings staged.
        File.WriteAllText(RecordFile, isCommitted ? "level 2" : "level 1");
        File.WriteAllText(RecordFile + ".tmp", "level 2");
        File.WriteAllText(Settings, """{"Money": 1}""");
        File.WriteAllText(Settings + ".tmp", """{"Money": 7}""");
        // The journal decides: with it the set counts as committed and the start finishes it,
        // giving 7; without it the .tmp files are dropped and Money stays 1.
        if (isCommitted)
        {
            File.WriteAllText(Journal, System.Text.Json.JsonSerializer.Serialize(new object[]
            {
                new { name = "record.json", text = "level 2" },
                new { name = "settings.json", text = """{"Money": 7}""" },
            }));
        }

        using (new SimulatedHost(folder))
            Assert.Equal(money, SettingsStore.GetInt("Money"));
        Assert.Equal((record, money), (File.ReadAllText(RecordFile), StoredMoney()));
        Assert.Equal([RecordFile, Settings], Entries());
    }

    [Fact]
    public void ARemovalGoesInItsTurnAndDropsAHeldWriteOfTheFile()
    {
        using var host = new SimulatedHost(folder);
        Saver.WriteAlone(OtherFile, "first");
        host.RunFrames();
        var obstacle = Directory.CreateDirectory(OtherFile + ".tmp");
        Saver.WriteAlone(OtherFile, "second");
        host.RunFrames();
        // The removal takes the place of the held second text. Until it is done the file counts as
        // unwritten, with null as its text.
        Saver.DeleteAlone(OtherFile);
        Assert.True(Saver.TryGetUnwritten(OtherFile, out var held));
        Assert.Null(held);

        obstacle.Delete();
        host.RunFrames(SimulatedHost.FramesIn(1));
        Assert.False(File.Exists(OtherFile));
        Assert.False(Saver.TryGetUnwritten(OtherFile, out _));
    }

    [Fact]
    public void AFolderIsRefusedWhileAnotherCopyHoldsItOrWhenItCannotBeMade()
    {
        var lockFile = Path.Join(folder, ".lock");
        // FileShare.None makes the lock exclusive both ways: the copy cannot open it while a host
        // runs, and a host cannot start while the copy holds it.
        using (new SimulatedHost(folder))
            Assert.Throws<IOException>(() => OtherCopy().Dispose());

        using (OtherCopy())
            Assert.Contains("Another copy", Assert.Throws<StartupException>(() => new SimulatedHost(folder)).Message);

        // The lock file still exists, and no folder can be made beneath a file.
        var underAFile = Assert.Throws<StartupException>(() => new SimulatedHost(Path.Join(lockFile, "data")));
        Assert.Contains("cannot be written", underAFile.Message);

        FileStream OtherCopy() => new(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }
}
