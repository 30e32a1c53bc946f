/*
 * Checks how the game opens an event log it finds in its data folder when that is a link or holds
 * broken lines. Each test prepares events.jsonl first and only then creates the GameRun on that
 * folder, because the log is put in order on opening.
 */
using System.Text.Json;

namespace Zumbralo.Scenarios.Framework;

public sealed class EventFileTests : IDisposable
{
    private const string Earlier = """{"service":"design","name":"earlier","seconds":1,"parameters":[]}""";

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("zumbralo-events-");
    private GameRun? game;

    public void Dispose()
    {
        // The game may not exist yet if a test failed early, and it must let go of the log before
        // the folder is deleted.
        game?.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void TheLogSetsALinkAsideAndWritesNothingThroughIt()
    {
        var outside = Path.Join(Directory.CreateTempSubdirectory("zumbralo-outside-").FullName, "mine.txt");
        File.WriteAllText(outside, Earlier + "\n");
        var path = Path.Join(data.FullName, "events.jsonl");
        File.CreateSymbolicLink(path, outside);
        try
        {
            game = new GameRun(dataFolder: data.FullName);
            game.Tap("PlayButton", thenWait: 2);

            Assert.NotEmpty(game.Events());
            Assert.DoesNotContain(game.Events(), entry => entry.Name == "earlier");
            Assert.Equal(Earlier + "\n", File.ReadAllText(outside));
            // The link itself was renamed and still points to the outside file, whose text is
            // unchanged.
            Assert.Equal(outside, new FileInfo(path + ".damaged").LinkTarget);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
        }
    }

    /// <summary>
    /// In turn: a last line cut short, a first line cut short, and an empty line followed by valid
    /// JSON that is no object. The whole entry has to survive each of them.
    /// </summary>
    [Theory]
    [InlineData(Earlier + "\n" + """{"service":"design","na""")]
    [InlineData("""{"service":"anal""" + "\n" + Earlier + "\n")]
    [InlineData(Earlier + "\n\n" + "\"not an event\"\n")]
    public void ALineThatDoesNotReadGoesWhenTheGameOpensTheLog(string stored)
    {
        var path = Path.Join(data.FullName, "events.jsonl");
        File.WriteAllText(path, stored);
        game = new GameRun(dataFolder: data.FullName);
        game.Tap("PlayButton", thenWait: 2);

        Assert.Equal("earlier", game.Events()[0].Name);
        Assert.All(File.ReadAllLines(path), line =>
            Assert.Equal(JsonValueKind.Object, JsonDocument.Parse(line).RootElement.ValueKind));
    }
}
