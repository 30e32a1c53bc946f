namespace Zumbralo.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zumbralo-storage-").FullName;

    private string Settings => Path.Join(folder, "settings.json");

    private string RecordFile => Path.Join(folder, "record.json");

    private string OtherFile => Path.Join(folder, "other.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static bool IsError(LogEntry entry) => entry.Level == LogLevel.Error;

    private int StoredMoney() => System.Text.Json.JsonDocument.Parse(File.ReadAllText(Settings))
        .RootElement.GetProperty("Money").GetInt32();

    [Fact]
    public void SettingsSurviveARunExactly()
    {
        using (new SimulatedHost(folder))
        {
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
        SettingsStore.Save();
        Assert.Equal(LogLevel.Error, Assert.Single(host.Log).Level);

        obstacle.Delete();
        host.Runtime.SetFocus(false);
        Assert.Contains("42", File.ReadAllText(Settings));
    }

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
        var obstacle = Directory.CreateDirectory(Settings + ".tmp");
        Assert.True(Record.Exception(() => AtomicFile.Write(Settings, "new"))?.IsFileFailure());
        Assert.Equal("old", File.ReadAllText(Settings));

        obstacle.Delete();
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
        Assert.Equal(("level 2", 2), (File.ReadAllText(RecordFile), StoredMoney()));
        host.RunFrames(SimulatedHost.FramesIn(1));
        Assert.Equal(2, StoredMoney());
        Assert.Empty(host.Log);
    }

    [Fact]
    public void ARefusedSetIsHeldWholeWithItsLaterChangesAndThenWrittenWhole()
    {
        using var host = new SimulatedHost(folder);
        var obstacle = Directory.CreateDirectory(RecordFile + ".tmp");
        SettingsStore.SetInt("Money", 5);
        SettingsStore.SaveWith(RecordFile, "level 5");
        SettingsStore.SetInt("Money", 4);
        host.RunFrames(SimulatedHost.FramesIn(1));
        SettingsStore.Save();
        Assert.Equal((false, false), (File.Exists(RecordFile), File.Exists(Settings)));
        Assert.Equal((WriteRefusal.InTheWay, "level 5"), (SettingsStore.Refusal, Saver.Unwritten(RecordFile)));

        obstacle.Delete();
        host.RunFrames(SimulatedHost.FramesIn(1));
        Assert.Equal(("level 5", 4), (File.ReadAllText(RecordFile), StoredMoney()));
        Assert.Null(Saver.Unwritten(RecordFile));
        Assert.Equal("record.json could not be written", Assert.Single(host.Log, IsError).Message.Split(':')[0]);
    }

    [Fact]
    public void ARefusedSettingsFileHoldsTheFileSavedWithItAndTheBackgroundWriterEndsTheRefusal()
    {
        using var host = new SimulatedHost(folder);
        SettingsStore.SaveWith(RecordFile, "level 2");
        var obstacle = Directory.CreateDirectory(Settings + ".tmp");
        SettingsStore.SetInt("Money", 3);
        SettingsStore.SaveWith(RecordFile, "level 3");
        Assert.Equal((WriteRefusal.InTheWay, "level 2"), (SettingsStore.Refusal, File.ReadAllText(RecordFile)));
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
        Directory.CreateDirectory(RecordFile);
        Assert.True(Record.Exception(staged.Commit)?.IsFileFailure());
        Assert.False(File.Exists(RecordFile + ".tmp"));
    }

    public static TheoryData<string, WriteRefusal> Obstacles => new()
    {
        { "folder", WriteRefusal.InTheWay },
        { "/dev/full", WriteRefusal.DiskFull },
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void ARefusalIsNamedLeavesNoTemporaryFileAndEndsWithTheNextWrite(string obstacle, WriteRefusal refusal)
    {
        using var host = new SimulatedHost(folder);
        SettingsStore.SaveWith(RecordFile, "level 1");
        if (obstacle == "folder")
            Directory.CreateDirectory(RecordFile + ".tmp");
        else
            File.CreateSymbolicLink(RecordFile + ".tmp", obstacle);
        SettingsStore.SetInt("Money", 7);

        SettingsStore.SaveWith(RecordFile, "level 2");
        Assert.Equal((refusal, "level 1"), (SettingsStore.Refusal, File.ReadAllText(RecordFile)));
        Assert.DoesNotContain(Directory.GetFiles(folder), file => file.EndsWith(".tmp", StringComparison.Ordinal));

        if (obstacle == "folder")
            Directory.Delete(RecordFile + ".tmp");
        SettingsStore.SaveWith(RecordFile, "level 2");
        Assert.Equal((null, "level 2", 7), (SettingsStore.Refusal, File.ReadAllText(RecordFile), StoredMoney()));
    }

    [Fact]
    public void AFolderIsRefusedWhileAnotherCopyHoldsItOrWhenItCannotBeMade()
    {
        var lockFile = Path.Join(folder, ".lock");
        using (new SimulatedHost(folder))
            Assert.Throws<IOException>(() => OtherCopy().Dispose());

        using (OtherCopy())
            Assert.Contains("Another copy", Assert.Throws<StartupException>(() => new SimulatedHost(folder)).Message);

        var underAFile = Assert.Throws<StartupException>(() => new SimulatedHost(Path.Join(lockFile, "data")));
        Assert.Contains("cannot be written", underAFile.Message);

        FileStream OtherCopy() => new(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }
}
