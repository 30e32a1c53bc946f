/*
 * Checks the tools for playing the game from a script: the commands and their answers, the help
 * text, and which texts and buttons count as visible. Answers plays a script on a fresh game and
 * parses each line of output as JSON. The visibility tests either build a small scene on a bare
 * host or bring a real game to a moment where something is covered or not yet shown.
 */
using System.CommandLine;
using System.Text.Json;
using Kelmora;
using Zumbralo.Content;
using Zumbralo.Playtest;

namespace Zumbralo.Scenarios.Hosts;

public class PlaytestTests
{
    private static readonly GameSetup TwoToys = new()
    {
        Settings = { ["Money"] = 1234 },
        Maps = [new SavedMap { Balls = [1, 1, 3] }, new SavedMap { Balls = [2] }],
    };

    [Fact]
    public void StateTellsWhatIsThereAndTheSameScriptGivesTheSameRun()
    {
        // Only the two state commands answer, so index 0 is the title and index 1 the scene after
        // the drag. The blank line must neither answer nor end the script.
        const string Script = "state\n\ntap PlayButton\nwait 5\ndrag 240 600 240 300 0.2\nstate";
        var (first, second) = (Answers(Script), Answers(Script));

        Assert.StartsWith("""{"scene":"Main","timeScale":1,"money":1234,"texts":[""", first[0].ToString());
        // The balls of both toys are listed: 1, 1 and 3 from the first, 2 from the second.
        Assert.Equal(["1", "1", "2", "3"], OfBalls(first[1], "tier").Order());
        Assert.Contains("PlayButton", first[0].GetProperty("buttons").ToString());
        Assert.DoesNotContain("PlayButton", first[1].GetProperty("buttons").ToString());
        // The balls must have moved within a run, or the equality of the two runs would prove
        // nothing.
        Assert.NotEqual(OfBalls(first[0], "x"), OfBalls(first[1], "x"));
        Assert.Equal(OfBalls(first[1], "x"), OfBalls(second[1], "x"));

        static string[] OfBalls(JsonElement state, string field) =>
            [.. state.GetProperty("balls").EnumerateArray().Select(ball => ball.GetProperty(field).ToString())];
    }

    /// <summary>
    /// An unknown word, a missing or impossible number, an absent button and a file that cannot be
    /// written all have to surface as ScriptException, not as whatever exception lies beneath.
    /// </summary>
    [Theory]
    [InlineData("jump")]
    [InlineData("wait")]
    [InlineData("wait -1")]
    [InlineData("tap 1 NaN")]
    [InlineData("tap NoSuchButton")]
    [InlineData("shot no/such/folder.png")]
    public void ABadCommandEndsTheScript(string command)
    {
        using var host = new SimulatedHost();
        var reader = new ScriptReader(host, TextWriter.Null);
        Assert.Throws<ScriptException>(() => reader.Play(new StringReader(command)));
    }

    [Fact]
    public void HelpTellsEveryOptionAndScriptCommand()
    {
        var output = new StringWriter();
        LaunchOptions.Parse(new PlaytestCommand(), ["--help"], out var parsed);

        // Parsing only recognises the option; the help is written when the result is invoked, here
        // into the string writer.
        Assert.Equal(0, parsed.Invoke(new InvocationConfiguration { Output = output }));
        Assert.All(
            [
                "--data <DIR>", "--services <DIR|URL>", "--screen <WxH[@DPI]>", "--seed <N>",
                "wait SECONDS", "tap NAME, tap X Y", "drag X1 Y1 X2 Y2 SECONDS", "shot FILE", "state", "bench SECONDS",
            ],
            usage => Assert.Contains(usage, output.ToString()));
    }

    /// <summary>
    /// Labels are 200 wide, so one at 540 spans 440 to 640 and still reaches onto the screen, while
    /// one at 700 begins at 600 and does not. Later siblings draw over earlier ones: the panel with
    /// an alpha of 0.7 only dims its text, the opaque one hides it.
    /// </summary>
    [Fact]
    public void OnlyTextsThatShowAreListed()
    {
        using var host = new SimulatedHost();
        new SceneObject("Camera") { new Camera() }.Spawn();
        new SceneObject("Canvas", new RectTransform())
        {
            new Canvas(),
            Text("<b>plain"),
            Text("half off the screen", x: 540f),
            Text("off the screen", x: 700f),
            Text("inactive").Hidden(),
            Text("no size").Scaled(0f),
            new SceneObject("Group", Place.Fill()) { new CanvasGroup { Alpha = 0f }, Text("faded") },
            new SceneObject("Mask", Place.Fill(400f)) { new RectMask(), Text("in the mask"), Text("masked", x: 300f) },
            Text("dimmed", y: 300f),
            Panel(y: 300f, new Color(0f, 0f, 0f, 0.7f)),
            Text("under a panel", y: -300f),
            Panel(y: -300f, Color.White),
            Text("under another canvas", y: 600f),
        }.Spawn();
        // Its higher sorting order draws this canvas over the first, so its panel hides the text
        // at 600 although they share no parent.
        new SceneObject("Canvas above", new RectTransform())
        {
            new Canvas { SortingOrder = 1 },
            Panel(600f, Color.White),
        }.Spawn();

        // Texts come as the labels hold them, markup included.
        Assert.Equal(["<b>plain", "half off the screen", "in the mask", "dimmed"], Player.Texts);

        static SceneObject Text(string text, float x = 0f, float y = 0f) =>
            new("Text", Place.At(x, y, 200f, 50f)) { new Label(text, new TextStyle(40f, Color.White)) };

        static SceneObject Panel(float y, Color color) =>
            new("Panel", Place.At(0f, y, 300f, 100f)) { new Image { Color = color } };
    }

    [Fact]
    public void StateSeesTheTutorialsDragStepAsItsPictureShowsIt()
    {
        // Starts right at the drag step, with money enough for the two extensions that lead up to
        // its hint.
        using var game = new GameRun(new GameSetup
        {
            Settings = { ["Money"] = 1_000_000, [PrefManager.TUTOR_CURRENT_STEP] = PrefManager.DragStepIndex },
        });
        game.Tap("PlayButton");
        game.WaitFor("ExtendButton");
        game.Tap("ExtendButton", thenWait: 1);
        game.Tap("ExtendButton", thenWait: 1);

        Assert.Contains("DRAG\nCAMERA", game.Texts);
        // Except leaves the names that are missing from the screen, so empty means that all three
        // can be tapped; further buttons are allowed.
        Assert.Empty(new[] { "ShopButton", "SettingsButton", "ExtendButton" }.Except(game.Buttons));
        Assert.DoesNotContain("ZUMBRALO", game.Texts);
    }

    [Fact]
    public void StateSeesNeitherWhatAPanelCoversNorADeclineThatHasNotGrown()
    {
        // The short cooldown brings the first offer after 20 seconds, well within the 60 that
        // WaitUntil allows by default.
        using var game = new GameRun(new GameSetup
        {
            Remote = { ["offer_data_funnel_v3"] = "goldenball_5_false", ["new_offer_funnel_cooldown_first"] = 20 },
        }.PastTutorial());
        game.Tap("PlayButton");
        Assert.Contains("NEXT TOY", game.Texts);

        game.WaitUntil(() => game.Texts.Contains("GOLDEN BALLS"));
        // By now the offer covers the toy's text, but its decline has not grown yet and must count
        // as absent, both as text and as button.
        game.Wait(1);
        Assert.DoesNotContain("NEXT TOY", game.Texts);
        Assert.DoesNotContain("No thanks", game.Texts);
        Assert.DoesNotContain("OfferDeclineButton", game.Buttons);
        game.WaitFor("OfferDeclineButton");
        Assert.Contains("No thanks", game.Texts);
    }

    private static JsonElement[] Answers(string script)
    {
        using var game = new GameRun(TwoToys);
        var output = new StringWriter();
        new ScriptReader(game.Host, output).Play(new StringReader(script));
        // Trimming the end removes the last line break, which would otherwise give an empty entry
        // that is not valid JSON.
        return [.. output.ToString().TrimEnd().Split('\n').Select(line => JsonElement.Parse(line))];
    }
}
