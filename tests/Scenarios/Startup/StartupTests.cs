/*
 * Launches the game against a LoopbackServer and checks how it gets from the Startup scene to
 * Main, and what it does when the network, the fetched values or the cached ones fail. Each test
 * has its own server and SimulatedHost; it sets the server's answers and the cache file first,
 * then launches and runs frames. Start is the good path to Main, LoseConnection brings up the
 * connection panel from there, and Retry taps its button. The value of rate_us_request tells which
 * source was used: 7 is the cache and 45 the default.
 */
using Kelmora;
using Zumbralo.Content;
using Zumbralo.Playtest;
using Zumbralo.Services;
using Zumbralo.Services.RemoteConfig;
using static Zumbralo.Scenarios.Startup.LoopbackServer;

namespace Zumbralo.Scenarios.Startup;

public sealed class StartupTests : IDisposable
{
    private const string GoodCache =
        """{"tag": "NO_TAG", "remoteParams": [{"key": "rate_us_request", "value": "7"}]}""";

    /// <summary>
    /// Each reply makes the fetch fail in its own way. "cut short" promises 50 bytes and sends two;
    /// "bad redirect" leads away from the web to a local file.
    /// </summary>
    private static readonly Dictionary<string, Reply> BadReplies = new()
    {
        ["missing"] = Answer("{}", 404),
        ["500"] = Answer("""{"rate_us_request": 1}""", 500),
        ["no JSON"] = Answer("<html>"),
        ["no object"] = Answer("[1]"),
        ["no HTTP"] = Raw("hello\r\n\r\n"),
        ["cut short"] = Answer("{}", headers: "Content-Length: 50\r\n"),
        ["bad redirect"] = Answer("", 302, "Location: file:///etc/hostname\r\n"),
        ["endless"] = EndlessBody,
        ["stalled"] = StalledBody,
        ["silent"] = Silence,
    };

    private readonly LoopbackServer server = new();
    private readonly SimulatedHost host = new();

    /// <summary>
    /// One case for each key, so a new entry in BadReplies is tested without further change.
    /// </summary>
    public static TheoryData<string> BadFetches => [.. BadReplies.Keys];

    private static string CachePath => DataFolder.PathOf(KelmoraCore.REMOTE_CONFIG_FILE);

    public void Dispose()
    {
        // The game goes first, so that it does not see its server vanish while it still runs.
        host.Dispose();
        server.Dispose();
    }

    [Fact]
    public void FetchedValuesReplaceTheCachedOnesAndTheGameOpensWhenTheLogoEnds()
    {
        File.WriteAllText(CachePath, GoodCache);
        // The reply begins with a byte order mark, which must not spoil the JSON. It is joined on
        // because a raw string does not read escapes.
        server.Config =
            Answer("\uFEFF" + """{"interstitial_time": 120, "interstitial_active": false, "x": "a,b", "y": {}}""");
        GameLauncher.Launch(server.Address);
        // After 89 frames the logo is still up and the next frame opens Main, so a fetch that is
        // done early does not cut it short.
        host.RunFrames(89);
        Assert.Equal("Startup", Scene.Name);
        host.RunFrames();

        var remote = RemoteManager.Instance;
        Assert.Equal(("Main", 120, false), (Scene.Name, remote.InterstitialTime, remote.InterstitialActive));
        // The cache says 7 and the fetch does not name this key, so 45 shows that fetched values
        // replace the cached set as a whole and are not merged into it.
        Assert.Equal((45, Date), (remote.RateUsRequest, KelmoraNetworkConnection.Today));
        // Numbers and booleans are stored as text, and "y" is left out because an object is no
        // usable value.
        Assert.Equal(
            [("interstitial_time", "120"), ("interstitial_active", "false"), ("x", "a,b")],
            Json.Read<RemoteParameters>(File.ReadAllText(CachePath))!.remoteParams.Select(p => (p.key!, p.value!)));
    }

    [Theory]
    [MemberData(nameof(BadFetches))]
    public void AFailedFetchGoesOnWithTheCacheAndLeavesItAlone(string fault)
    {
        File.WriteAllText(CachePath, GoodCache);
        server.Config = BadReplies[fault];
        GameLauncher.Launch(server.Address);

        // The probe has left by now with the full limit; only the fetch is hurried.
        host.RunFrames();
        // These two send nothing more and never close, so only the time limit can end them. At 100
        // milliseconds it does so well within the wait below.
        if (fault is "stalled" or "silent")
            Http.Limits = Http.Limits with { Time = TimeSpan.FromMilliseconds(100) };
        host.Wait(1.5);

        Assert.Equal(("Main", 7), (Scene.Name, RemoteManager.Instance.RateUsRequest));
        Assert.Equal(GoodCache, File.ReadAllText(CachePath));
    }

    [Fact]
    public void AnEmptyFetchEmptiesTheStoreButKeepsTheFile()
    {
        File.WriteAllText(CachePath, GoodCache);
        // The server's usual Config is an empty object, a fetch that succeeds with no values. The
        // cached 7 is therefore dropped for this run, but the file is not overwritten.
        Start();
        Assert.Equal((45, GoodCache), (RemoteManager.Instance.RateUsRequest, File.ReadAllText(CachePath)));
    }

    [Fact]
    public void AServiceThatAnswersTooLateOnlyServesTheNextRun()
    {
        var service = new SlowService(new WebRemoteConfig(OutsideServices.Address + "remote-config.json"));
        OutsideServices.Current.RemoteConfig = service;
        server.Config = Answer("""{"rate_us_request": 9}""");
        GameLauncher.Launch(server.Address);
        // The service has not reported back, and after about 5 seconds the game opens without it.
        host.Wait(5.1);
        Assert.Equal("Main", Scene.Name);

        var remote = RemoteManager.Instance;
        // The answer comes when the game is already in Main. The running game keeps 45, so values
        // do not change under a player, while the 9 goes into the file for the next launch.
        service.OnChecked!(DependencyStatus.Available);
        host.RunFrames(3);
        Assert.True(remote.IsAlive);
        Assert.Equal(45, KelmRemoteConfig.Instance.GetInt("rate_us_request", 45));
        Assert.Contains("\"9\"", File.ReadAllText(CachePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"remoteParams": [{"key": "rate_""")]
    [InlineData("""{"remoteParams": null}""")]
    [InlineData("""{"remoteParams": [null]}""")]
    public void ADamagedCacheIsSetAside(string damaged)
    {
        File.WriteAllText(CachePath, damaged);
        // The fetch has to fail, or its values would hide what became of the cache.
        server.Config = BadReplies["500"];
        Start();
        // The damaged text is kept unchanged under a second name, and the game runs on defaults.
        Assert.Equal((45, damaged), (RemoteManager.Instance.RateUsRequest, File.ReadAllText(CachePath + ".damaged")));
    }

    [Fact]
    public void AHostileCachedValueTakesItsDefaultAsAFetchedOneDoes()
    {
        File.WriteAllText(
            CachePath, """{"remoteParams": [{"key": "golden_ball_money_multiplier", "value": "-1000"}]}""");
        server.Config = BadReplies["500"];
        Start();
        // A negative multiplier is out of range, so the default of 2 is used and the log names the
        // key once.
        Assert.Equal(2f, RemoteManager.Instance.GoldenBallMoneyMultiplier);
        Assert.Single(host.Log, entry => entry.Message.Contains("golden_ball_money_multiplier"));
    }

    [Theory]
    [InlineData(404, "Date: Tue, 03 Mar 2026 10:20:30 GMT\r\n", true)]
    [InlineData(200, "", false)]
    [InlineData(200, "Date: soon\r\n", false)]
    public void AnyAnswerCountsAsOnline(int status, string headers, bool bringsTime)
    {
        server.Home = Answer("", status, headers);
        // Start itself checks that Main is reached, so each of these answers counts as online,
        // even the 404. The time is a separate matter: without a date that can be read, Today is
        // DateTime.MaxValue.
        Start();
        Assert.Equal(bringsTime ? Date : DateTime.MaxValue, KelmoraNetworkConnection.Today);
    }

    [Fact]
    public void WithoutAServerOnlyAGoodRetryGetsIn()
    {
        server.Stop();
        GameLauncher.Launch(server.Address);
        // Far longer than the logo takes, so the game is held back by the missing connection and
        // not by the logo.
        host.Wait(20);
        Assert.Equal("Startup", Scene.Name);

        Retry();
        Assert.Contains("Internet connection failed!", Player.Texts);
        // The toast must go by itself, or a later failure could not be told from this one.
        host.Wait(0.6);
        Assert.DoesNotContain("Internet connection failed!", Player.Texts);

        server.Start();
        Retry();
        Assert.Equal("Main", Scene.Name);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TimeStandsBehindThePanelAndThenFollowsTheHolds(bool heldBefore, bool heldAfter)
    {
        Start();
        ActionManager.ChangeTimeScaleStatus!(heldBefore);
        LoseConnection();
        // Taken behind the panel. After a changed hold and a failed retry it must be the same, so
        // neither of them may let time run.
        var time = Clock.Time;
        if (heldAfter != heldBefore)
            ActionManager.ChangeTimeScaleStatus(heldAfter);
        Retry();
        Assert.Contains("Internet connection failed!", Player.Texts);
        Assert.Equal(time, Clock.Time);

        server.Start();
        Retry();
        Assert.DoesNotContain("RetryButton", Player.Buttons);
        // The hold that was set last counts, even when it was changed behind the panel: with false
        // before and true after, the scale stays 0 once the panel goes.
        Assert.Equal(heldAfter ? 0f : 1f, Clock.TimeScale);
        ActionManager.ChangeTimeScaleStatus(false);
        Assert.Equal(1f, Clock.TimeScale);
        // A second loss must bring the panel up again, so the watch has to go on after a recovery.
        LoseConnection();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheToastOfAFailedRetryCoversNothingOfThePanel(bool atStartup)
    {
        // Where toasts stand in the game, known only when the test starts from there. From Startup
        // it stays null and the last check is left out.
        Vector3? rest = null;
        if (atStartup)
        {
            server.Stop();
            GameLauncher.Launch(server.Address);
            host.Wait(20);
        }
        else
        {
            Start();
            rest = Place().Position;
            LoseConnection();
        }

        Retry();
        var toast = Scene.Find<ToastBase>()!.toastMessageGO;
        var panel = Scene.ActiveObjects.Single(target => target.Name == "ConnectionPanel").Subtree().ToArray();
        // The loop's first part asserts that the toast is up, so at least one frame is compared.
        // It then follows the toast frame by frame until it goes, since it may move on the way.
        for (Assert.True(toast.IsActive); toast.IsActive; host.RunFrames())
            Assert.DoesNotContain(panel, part => Box(part).Overlaps(Box(toast)));

        // Once the panel is gone, the game's toasts are where they were.
        server.Start();
        Retry();
        if (rest is not null)
            Assert.Equal(rest, Place().Position);

        static Transform Place() => Scene.Find<ToastBase>()!.toastMessageGO.Transform.Parent!;

        // Brings a rectangle from its own space into the world, where parts with different parents
        // can be compared.
        static Rect Box(SceneObject target) =>
            target.RectTransform.Rect.Transformed(target.Transform.LocalToWorld.Flattened());
    }

    [Fact]
    public void TheWatchRestsWithoutFocusAndRunsOnceWithIt()
    {
        Start();

        // The focus goes while the first probe is still under way.
        host.Runtime.SetFocus(false);
        // Lets the probe under way reach the server before the count is taken, so it is not
        // mistaken for a new one.
        host.Wait(1);
        var probes = server.Probes;
        host.Wait(25);
        Assert.Equal(probes, server.Probes);

        host.Runtime.SetFocus(true);
        // The focus is given twice on purpose. One watch makes 4 probes in 25 seconds; a second
        // one started by this call would add its own to the count.
        host.Runtime.SetFocus(true);
        host.Wait(25);
        Assert.Equal(probes + 4, server.Probes);
    }

    [Theory]
    [InlineData("no such folder")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("")]
    public void ServicesMustBeAFolderOrAWebAddress(string services) =>
        Assert.Throws<StartupException>(() => GameLauncher.Launch(services));

    private void Start()
    {
        GameLauncher.Launch(server.Address);
        // Long enough for the 90 frames of the logo and a quick answer from the server.
        host.Wait(1.5);
        Assert.Equal("Main", Scene.Name);
    }

    private void LoseConnection()
    {
        // Lets a probe that is under way finish. The 10 seconds after the stop give the watch time
        // to probe again and fail, and RetryButton must then be the one thing that can be tapped.
        host.Wait(1);
        server.Stop();
        host.Wait(10);
        Assert.Equal(["RetryButton"], Player.Buttons);
    }

    private void Retry()
    {
        new Player(host).Tap("RetryButton");
        // A few frames let the new probe come back and the panel or the toast follow its result.
        host.RunFrames(5);
    }

    /// <summary>
    /// Keeps the callback in place of calling it, so the test chooses when the service answers.
    /// OnChecked is null until the game has asked, so launch before using it.
    /// </summary>
    private sealed class SlowService(IRemoteConfig config) : IRemoteConfigService
    {
        public Action<DependencyStatus>? OnChecked { get; private set; }

        public IRemoteConfig DefaultConfig => config;

        public void CheckAndFixDependencies(Action<DependencyStatus> onChecked) => OnChecked = onChecked;
    }
}
