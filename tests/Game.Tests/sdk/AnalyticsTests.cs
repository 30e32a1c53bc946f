/*
 * Checks which analytics events reach which outside service, and how the local event log behaves.
 * The simulated services write to one log file of JSON lines, so a test fires events through
 * AnalyticsTracker and reads that file back as short text through Events. Tokens come from the
 * remote configuration, which RemoteTests.Store fills before the event is sent. The last two tests
 * turn to the log itself: its size limit and its recovery from a failing disk.
 */
using System.Text.Json.Nodes;
using Kelmora;
using Zumbralo.Services;
using Zumbralo.Services.Analytics;

namespace Zumbralo.Game.Tests.Sdk;

public sealed class AnalyticsTests : IDisposable
{
    private readonly SimulatedHost host = new();

    private static string LogPath => DataFolder.PathOf(EventLog.FileName);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The quotes matter: they show which services get the level as text and which as a number. The
    /// order of the lines is checked as well.
    /// </summary>
    [Fact]
    public void ACustomEventReachesAllFourServices()
    {
        AnalyticsTracker.Instance.CustomEvent("next_toy_button", 7);
        Assert.Equal(
            [
                "social m1_next_toy_button level=7",
                "analytics m1_next_toy_button level=7 level=\"7\"",
                "attribution m1_next_toy_button level=\"7\" level=\"7\"",
                "design m1_next_toy_button level=7",
            ],
            Events());
    }

    /// <summary>
    /// Attribution is sent the token in place of the event's name. Without a token none of the
    /// services hears of the opening, and the log says so.
    /// </summary>
    [Theory]
    [InlineData("abc123", "attribution abc123|analytics app_open app_open=|"
        + "design app_open app_open=\"\"|social app_open app_open=\"\"")]
    [InlineData("", "")]
    public void TheAppOpenEventNeedsItsToken(string token, string expected)
    {
        RemoteTests.Store(("app_open_token", token));
        AnalyticsTracker.Instance.AppOpenEvent();
        Assert.Equal(expected, string.Join('|', Events()));
        Assert.Equal(token == "", host.Log.Any(entry => entry.Message == "app open token empty!"));
    }

    [Fact]
    public void OnlyMilestonesOfExtensionAreTracked()
    {
        // Keys count maps from 1 although the stored index counts from 0: map index 1 at level 1
        // looks up extend_2_1_token. The empty token at level 5 sends nothing.
        RemoteTests.Store(("extend_1_4_token", "first"), ("extend_1_5_token", ""), ("extend_2_1_token", "second"));
        foreach (var (map, level) in new[] { (0, 3), (0, 4), (0, 5), (0, 10), (1, 1), (1, 4), (2, 1) })
        {
            PrefManager.SetCurrentMapIndex(map);
            AnalyticsTracker.Instance.ExtendEvent(level);
        }

        Assert.Equal(["attribution first", "attribution second"], Events());
    }

    [Fact]
    public void EventsBeforeTheSocialPlatformIsReadyAreDropped()
    {
        // The substitute starts unready and writes no lines itself, so what is seen comes from the
        // other services. They must stay silent too until it is ready.
        var social = new SlowPlatform();
        OutsideServices.Current.Social = social;
        AnalyticsTracker.Instance.CustomEvent("early", 1);
        AnalyticsTracker.Instance.AppOpenEvent();
        AnalyticsTracker.Instance.ExtendEvent(4);
        social.IsInitialized = true;
        AnalyticsTracker.Instance.CustomEvent("late", 1);
        Assert.Equal(["m1_late"], Events().Select(line => line.Split(' ')[1]).Distinct());
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsNewestLinesWhole()
    {
        // Starts from a half-written line without a line break, as an interrupted write would
        // leave it. The first new event must still end up on a line of its own.
        File.WriteAllText(LogPath, "{\"torn");
        using (var log = new EventLog(maxBytes: 1000))
        {
            for (var number = 0; number < 100; number++)
            {
                // "é" takes two bytes in UTF-8, so a limit that counted characters instead of
                // bytes could overshoot.
                log.Append("design", $"é{number}", []);
                host.RunFrames(2);
                Assert.InRange(new FileInfo(LogPath).Length, 1, 1000);
                Assert.Equal($"é{number}", (string?)JsonNode.Parse(File.ReadLines(LogPath).Last())!["name"]);
            }

            // No frame runs after this one, so disposing the log has to write it. JSON has no
            // number for NaN, which is why it is stored as text.
            log.Append("design", "at_exit", [new("ratio", double.NaN)]);
        }

        // Events parses each line, so this also shows that the torn line is no longer in the file.
        Assert.Equal(["design é99", "design at_exit ratio=\"NaN\""], Events()[^2..]);
    }

    [Fact]
    public void ADiskThatRefusesIsLoggedOnceAndTriedAgain()
    {
        // A directory at the log's path makes each write fail. Three failures give one error
        // entry, and the lost events do not return once the path is free.
        Directory.CreateDirectory(LogPath);
        for (var attempt = 0; attempt < 3; attempt++)
        {
            OutsideServices.Current.Analytics.LogEvent("lost");
            host.RunFrames(2);
        }

        Directory.Delete(LogPath);
        OutsideServices.Current.Analytics.LogEvent("kept");
        Assert.Equal(["analytics kept"], Events());
        Assert.Equal(LogLevel.Error, Assert.Single(host.Log).Level);
    }

    private string[] Events()
    {
        // Appended events reach the disk in later frames, so reading at once could miss them.
        host.RunFrames(2);
        return File.Exists(LogPath) ? [.. File.ReadLines(LogPath).Select(line => Describe(JsonNode.Parse(line)!))] : [];

        // Text values keep their JSON quotes and a null value leaves nothing after the equals
        // sign, which lets the expectations tell "7", 7 and null apart.
        static string Describe(JsonNode entry) => $"{entry["service"]} {entry["name"]}"
            + string.Concat(entry["parameters"]!.AsArray().Select(p => $" {p!["name"]}={p["value"]?.ToJsonString()}"));
    }

    private sealed class SlowPlatform : ISocialPlatform
    {
        public bool IsInitialized { get; set; }

        public string? AccessToken => null;

        public void Initialize(Action? onInitComplete, Action<bool>? onHideGame)
        {
        }

        /// <summary>
        /// Makes the test fail if an event is passed on before the platform is ready.
        /// </summary>
        public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters) =>
            Assert.True(IsInitialized);
    }
}
