/*
 * Checks the card that advertises other games: when it appears, which game it shows, what a tap
 * opens and when it stays away. Setup gives remote values with short times, and a GameRun plays
 * them from a services folder or through a LoopbackServer that serves such a folder. Prepared
 * makes a run just for its folder, WithCatalogue swaps the catalogue before the game reads it, and
 * Play passes the tutorial and starts play. The tests then measure waits with WaitUntil, which
 * returns the seconds that went by.
 */
using System.Globalization;
using Kelmora;
using Zumbralo.Scenarios.Startup;

namespace Zumbralo.Scenarios.Shop;

public class CrossPromoTests
{
    private const string Card = "CrossPromoCard";
    private const string Close = "CrossPromoCloseButton";
    private const string FirstOpen = "cp_first_app_open_date";
    private const int Cooldown = 4;
    private const int DisplayTime = 2;

    /// <summary>
    /// Looked up anew at each use, so a test that restarts the level does not go on with a
    /// controller from before.
    /// </summary>
    private static CrossPromoController Promo => Assert.Single(Scene.FindAll<CrossPromoController>());

    private static bool IsShowing => Promo.cardGO.SceneObject.IsActive;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCardSlidesInPlaysOpensTheStoreAndCloses(bool overHttp)
    {
        // The prepared run owns the folder that the server and the second run read. Being declared
        // first, it is disposed last, after both have let go of it.
        using var files = Prepared(Setup());
        using var server = new LoopbackServer { Folder = files.ServicesFolder };
        using var game = Play(new GameRun(services: overHttp ? server.Address : files.ServicesFolder));

        game.WaitFor(Close);
        // Gives the slide time to end, so that the row of pixels is taken from a card at rest and
        // a later difference comes from the clip alone.
        game.Wait(0.3);
        Assert.Contains("Lantern Moth", game.Texts);
        var before = ClipPixels(game);
        game.Wait(0.5);
        Assert.NotEqual(before, ClipPixels(game));

        game.Tap(Card);
        Assert.Equal(
            "https://store.kelmora.example/games/lantern-moth?campaign=from_zumbralo",
            Assert.Single(game.Host.OpenedUrls).AbsoluteUri);

        game.Tap(Close, thenWait: 0.3);
        Assert.False(IsShowing);
        Assert.Equal(1, PrefManager.GetCPCancelCount);
    }

    /// <summary>
    /// Each number in the funnel is a place in the catalogue, and the second value is how many
    /// showings a game gets before the next one. With "3,4" and 2, game 3 comes twice, game 4
    /// twice, then game 3 again. With a count of 0 each game still gets one showing.
    /// </summary>
    [Theory]
    [InlineData("3,4", 2, "Lantern Moth|Lantern Moth|Moss Tower|Moss Tower|Lantern Moth")]
    [InlineData("0,1,2", 0, "Comet Bakery|Tiny Tide Racers|Pip's Puddle Hop|Comet Bakery")]
    public void GamesTakeTurnsAcrossARestart(string funnel, int showings, string expected)
    {
        using var game = Play(new GameRun(
            Setup(("cross_promo_game_funnel", funnel), ("cross_promo_change_show_count", showings))));
        foreach (var name in expected.Split('|'))
        {
            game.WaitUntil(() => IsShowing);
            Assert.Equal((name, true), (Promo.gameNameHeader.Text, Promo.videoPlayer.HasPicture));
            // The card is up for its display time of 2 seconds and 0.2 more, so 2.2 seconds within
            // 0.05.
            Assert.Equal(DisplayTime + 0.2, game.WaitUntil(() => !IsShowing), 0.05);
            // Restarting after every showing proves that the turn and the count of showings
            // outlive the scene.
            GameManager.Instance.RestartLevel();
            game.Wait(0.1);
        }
    }

    [Fact]
    public void ARestartDoesNotLeaveTheCardHalfWay()
    {
        using var game = new GameRun(Setup());
        game.WaitUntil(() => IsShowing);
        // Stops 0.1 seconds into the slide, so that the restart meets a card on its way.
        game.Wait(0.1);
        GameManager.Instance.RestartLevel();
        game.Wait(0.3);
        Assert.Equal(0f, Promo.cardGO.AnchoredPosition.X);
    }

    [Fact]
    public void TheTenthCloseChangesTheCooldown()
    {
        var setup = Setup(("cross_promo_long_cooldown", 9));
        // Nine closes are already stored, so the tap below is the tenth and brings in the long
        // cooldown of 9 seconds in place of the usual 4.
        setup.Settings["cp_cancel_counter"] = 9;
        using var game = Play(new GameRun(setup));
        game.WaitFor(Close);
        game.Wait(0.3);
        // The 0.3 seconds before the tap and the 1.7 after it add up to the display time of 2. The
        // 9 seconds are thus measured from when the card would have gone by itself, not from the
        // tap.
        game.Tap(Close, thenWait: DisplayTime - 0.3);
        Assert.Equal(9, game.WaitUntil(() => IsShowing), 0.3);
    }

    [Fact]
    public void TheCountdownRunsFromTheFirstOpenInRealTimeAndOnlyOnce()
    {
        using var files = Prepared(Setup(("cross_promo_activation_level", 1440)));
        using var server = new LoopbackServer { Folder = files.ServicesFolder };
        // The first open lies 1,438.5 minutes before the server's date, and activation needs
        // 1,440. That leaves 1.5 minutes, of which the test expects just the whole one to be
        // waited for: 60 seconds.
        var firstOpen = LoopbackServer.Date.AddMinutes(-1438.5).ToString("O", CultureInfo.InvariantCulture);
        var setup = new GameSetup { Settings = { [FirstOpen] = firstOpen } };
        using var game = new GameRun(setup, services: server.Address);

        // Stopped game time must not hold up the activation, which runs in real time. The card's
        // own cooldown does wait for game time, so nothing shows even after twice its length.
        Clock.TimeScale = 0f;
        Assert.Equal(60, game.WaitUntil(() => PrefManager.IsCPActivated, within: 90), 0.5);
        game.Wait(2 * Cooldown);
        Assert.False(IsShowing);

        // Activation is stored, so after the return just the cooldown of 4 seconds is left to
        // wait.
        game.QuitAndReturn();
        Assert.Equal(Cooldown, game.WaitUntil(() => IsShowing), 0.5);
    }

    [Fact]
    public void NoFirstOpenIsStoredUntilTheNetworkTellsTheTime()
    {
        using var files = Prepared(Setup());
        using var server = new LoopbackServer { Folder = files.ServicesFolder };
        // An answer without a Date header counts as online but brings no time, so there is nothing
        // to store as the first open.
        server.Home = LoopbackServer.Answer("", headers: "");
        using var game = new GameRun(services: server.Address);
        game.Wait(1);
        Assert.False(SettingsStore.Has(FirstOpen) || PrefManager.IsCPActivated);

        server.Home = LoopbackServer.Answer("");
        game.QuitAndReturn();
        game.WaitUntil(() => IsShowing);
        // The stored moment may come back in local time; both sides must be in UTC to be compared.
        Assert.Equal(LoopbackServer.Date, PrefManager.GetFirstOpenTime().ToUniversalTime());
    }

    [Theory]
    [InlineData("cross_promo_is_active", false)]
    [InlineData("cross_promo_activation_level", int.MaxValue)]
    [InlineData("cross_promo_game_funnel", "1,5")]
    [InlineData("cross_promo_json_url", "https://services.kelmora.example/missing.json")]
    [InlineData("cross_promo_json_url", "file:///etc/hostname")]
    public void SomeRemoteValuesShowNoCard(string key, object value)
    {
        using var game = new GameRun(Setup((key, value)));
        // With none of these values the card would be due after the cooldown, so one second more
        // is enough to show that it stays away.
        game.Wait(Cooldown + 1);
        Assert.False(IsShowing);
    }

    /// <summary>
    /// The last two cases are well formed but too short for the default funnel: four games are not
    /// enough, and a null in fifth place does not count as a game.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"games": 5}""")]
    [InlineData("""{"games": [{}, {}, {}, {}]}""")]
    [InlineData("""{"games": [{}, {}, {}, {}, null]}""")]
    public void AMalformedOrShortCatalogueShowsNoCard(string catalogue)
    {
        using var game = WithCatalogue(Setup(), catalogue);
        game.Wait(Cooldown + 1);
        Assert.False(IsShowing);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"gameName": "Odd", "videoURL": "file:///etc/hostname", "playStoreLink": "file:///bin/sh"}""")]
    [InlineData("""{"videoURL": "https://services.kelmora.example/remote-config.json", "playStoreLink": "; ls"}""")]
    public void AGameWithoutUsableAddressesShowsWithoutAClipAndOpensNothing(string entry)
    {
        // The funnel "0" asks for the first game alone, so a catalogue with one entry is long
        // enough and the card does appear. What is tested is the entry's addresses.
        using var game = Play(WithCatalogue(Setup(("cross_promo_game_funnel", "0")), $$"""{"games": [{{entry}}]}"""));
        game.WaitFor(Card);
        game.Wait(0.3);
        game.Tap(Card);
        game.Host.Draw();
        Assert.False(Promo.videoPlayer.HasPicture);
        Assert.Empty(game.Host.OpenedUrls);
    }

    private static GameSetup Setup(params (string Key, object Value)[] remote)
    {
        var setup = new GameSetup
        {
            Remote =
            {
                ["cross_promo_activation_level"] = 0,
                ["cross_promo_cooldown"] = Cooldown,
                ["cross_promo_display_time"] = DisplayTime,
            },
        };
        // Written after the defaults, so a test can replace one of them, such as the activation
        // level, by naming the same key.
        foreach (var (key, value) in remote)
            setup.Remote[key] = value;
        return setup;
    }

    /// <summary>A run that has not begun, for the sake of its services folder.</summary>
    private static GameRun Prepared(GameSetup setup)
    {
        // The run is quit before it reaches Main, but its folder must stay until the caller
        // disposes the run.
        var game = new GameRun(setup with { WaitsForMain = false });
        game.Quit();
        return game;
    }

    private static GameRun WithCatalogue(GameSetup setup, string catalogue)
    {
        // Without waiting for Main the constructor returns early enough for the catalogue to be
        // overwritten before the game reads it. Waiting for Main afterwards gives the caller a run
        // in the usual state.
        var game = new GameRun(setup with { WaitsForMain = false });
        File.WriteAllText(Path.Join(game.ServicesFolder, "CrossPromo", "CrossPromos.json"), catalogue);
        game.WaitUntil(() => Scene.Name == "Main");
        game.Host.RunFrames();
        return game;
    }

    private static GameRun Play(GameRun game)
    {
        PrefManager.TutorialCompleted();
        game.Tap("PlayButton");
        return game;
    }

    /// <summary>A row of pixels through the middle of the clip.</summary>
    private static uint[] ClipPixels(GameRun game)
    {
        var middle = Camera.Showing(Layers.UI)!.WorldToScreen(Promo.videoPlayer.Transform.Position);
        using var pixels = game.Host.Draw().PeekPixels();
        // World positions count up from the bottom of the screen and pixel rows count down from
        // the top, so the row is the height minus Y. The 80 columns reach 40 pixels to the left of
        // the middle and 39 to the right.
        var (x, y) = ((int)middle.X, Screen.Height - (int)middle.Y);
        return [.. Enumerable.Range(x - 40, 80).Select(column => (uint)pixels.GetPixelColor(column, y))];
    }
}
