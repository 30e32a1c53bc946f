/*
 * Tests DataManager, which keeps lists of records as JSON, optionally scrambled with a pass
 * phrase. Edits are handed over at once and written to disk when frames run, so reads must already
 * show what has not landed yet. Tests therefore read through the store to see the current list,
 * and run frames before they look at the file itself. A directory placed where the temporary file
 * belongs is used to make writes fail.
 */
using System.Text.Json;
using Kelmora;

namespace Zumbralo.Game.Tests.Framework;

public sealed class RecordStoreTests : FrameworkTest
{
    private const string Items = "Items";

    private readonly DataManager store = new() { passPhrase = "pebbles" };

    private static string FilePath => DataFolder.PathOf("Items.json");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryEditKeepsTheOrderAndTheScrambling(bool scrambled)
    {
        // Appending works with no file yet; the next write replaces this record because it does
        // not append.
        store.WriteJson([Item("old")], append: true, encrypt: scrambled, fileName: Items);
        store.WriteJson([Item("a"), Item("b"), Item("b")], append: false, encrypt: scrambled, fileName: Items);
        store.WriteJson(Item("c"), append: true, encrypt: scrambled, fileName: Items);
        // The overload without an append argument puts its record in front of the existing ones.
        store.WriteJson(Item("first"), writeToResources: false, scrambled, Items);
        Assert.Equal("first a b b c", Names(scrambled));

        Assert.True(store.UpdateDataFromJson(Item("a"), Item("z"), false, scrambled, Items));
        // Records match by content, not by reference. One call removes a single match and the
        // other removes both b's; each returns its count, and the order of the rest stays.
        Assert.Equal(1, store.RemoveFromJson(false, scrambled, Items, Item("c")));
        Assert.Equal(2, store.RemoveAllFromJson(false, scrambled, Items, Item("b")));

        Assert.Equal("first z", Names(scrambled));
        Assert.Equal("z", store.ReadJson(Item("z"), decrypt: scrambled, fileName: Items)?.itemName);
        // Writing happens in frames, so the file can be inspected only after some have run.
        Host.RunFrames(2);
        Assert.Equal(scrambled, !File.ReadAllText(FilePath).Contains('{'));
    }

    /// <summary>
    /// The text holds all 65,536 UTF-16 units, most surrogates unpaired among them. Going through
    /// UTF-8 would replace those, so this fails if scrambling ever encodes the text that way.
    /// </summary>
    [Fact]
    public void ScramblingKeepsEveryCodeUnit()
    {
        var text = string.Concat(Enumerable.Range(0, char.MaxValue + 1).Select(unit => (char)unit)) + "🎱";
        Assert.Equal(text, store.Decrypt(store.Encrypt(text)));
    }

    [Fact]
    public void ARefusedWriteLeavesTheOldFileReadsAsHandedOverAndLandsOnceTheWayIsClear()
    {
        store.WriteJson(Item("saved"), append: false, fileName: Items);
        Host.RunFrames();
        // A directory with the temporary file's name blocks the write before it can touch the real
        // file.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        store.WriteJson(Item("new"), append: false, fileName: Items);
        Host.RunFrames();
        Assert.Contains("saved", File.ReadAllText(FilePath));
        // The read comes from the pending write, although the disk still holds "saved".
        Assert.Equal("new", Names());
        Assert.StartsWith("Items.json could not be written", Assert.Single(Host.Log).Message);

        obstacle.Delete();
        // A refused write is retried without another call; a second's worth of frames is enough
        // for it to land.
        Host.RunFrames(SimulatedHost.FramesIn(1));
        Assert.Contains("new", File.ReadAllText(FilePath));
    }

    [Fact]
    public void ARemovalDropsAHeldWriteAndNoWriteHandedOverBeforeBringsTheFileBack()
    {
        store.WriteJson(Item("saved"), append: false, fileName: Items);
        Host.RunFrames();
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        store.WriteJson(Item("held"), append: false, fileName: Items);
        Host.RunFrames();

        // Deletion must drop both the saved file and the write still waiting. Otherwise the retry
        // would recreate the file once the obstacle is gone.
        store.DeleteJSONData<ExampleJSONData>(Items);
        Assert.False(store.HasJSONData<ExampleJSONData>(Items));
        Assert.Null(Names());
        obstacle.Delete();
        Host.RunFrames(SimulatedHost.FramesIn(1));
        Assert.False(File.Exists(FilePath));
        Assert.False(store.HasJSONData<ExampleJSONData>(Items));
    }

    /// <summary>
    /// Null means that there is no list, as with a missing or empty file, while an empty JSON list
    /// gives "". Text cut off midway throws instead of passing for an empty list, which a later
    /// save could otherwise overwrite.
    /// </summary>
    [Fact]
    public void NoTextIsNoListAndBadTextReachesTheCaller()
    {
        Assert.Null(Names());
        File.WriteAllText(FilePath, "");
        Assert.Null(Names());
        File.WriteAllText(FilePath, """{"name": []}""");
        Assert.Equal("", Names());
        File.WriteAllText(FilePath, """{"name": [""");
        Assert.ThrowsAny<JsonException>(() => Names());
    }

    [Fact]
    public void ResourcesCanBeReadButNotChanged()
    {
        Resources.Add("", new TextAsset("""{"name": [{"itemName": "a"}]}""") { Name = Items });

        // Each of the three edits is refused with one log entry, and none is diverted to a file in
        // the data folder.
        store.WriteJson(Item("b"), append: false, writeToResources: true, fileName: Items);
        Assert.Equal(0, store.RemoveAllFromJson(true, false, Items, Item("a")));
        Assert.False(store.UpdateDataFromJson(Item("a"), Item("b"), true, false, Items));

        var shipped = store.ReadJson<ExampleJSONData>(readFromResources: true, fileName: Items)!;
        Assert.Equal("a", Assert.Single(shipped).itemName);
        Assert.False(File.Exists(FilePath));
        Assert.Equal(3, Host.Log.Count(entry => entry.Message.Contains("RESOURCES after build")));
    }

    private static ExampleJSONData Item(string name) => new() { itemName = name };

    private string? Names(bool scrambled = false) =>
        store.ReadJson<ExampleJSONData>(decrypt: scrambled, fileName: Items) is { } items
            ? string.Join(' ', items.Select(item => item.itemName))
            : null;
}
