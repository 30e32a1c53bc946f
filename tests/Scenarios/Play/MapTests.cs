/*
 * Plays whole games on saves with up to four maps and checks what a toy does when the player
 * extends it, leaves it, merges on it or looks past the last one. A test calls Begin first, which
 * creates Game and presses Play; the steps after it tap buttons, let game time pass and read the
 * scene or the texts. Several tests then call QuitAndReturn, so that the same facts are read again
 * from what was saved. Refused serves the sale checks, while Shown compares two drawings to learn
 * which pixels a set of pictures covers.
 */
using GameProject;
using Kelmora;
using SkiaSharp;

namespace Zumbralo.Scenarios.Play;

public sealed class MapTests : PlayScenario
{
    private const string NextToy = "NextToyButton";

    [Fact]
    public void AFullyExtendedToySellsTheSecondAndThenPaysPassively()
    {
        // The refusals must come in this order: a toy with sections left is refused for them even
        // when the player is rich, so the lack of money can be tested only after ExtendFully.
        Begin(Fortune, new SavedMap { Balls = [8] });
        ScrollToFloor();
        Refused("Extend To Max First!");
        ExtendFully();
        ScrollToFloor();
        Assert.Contains(PriceOnSign(toy: 2), Game.Texts);
        PrefManager.SetMoney(-Fortune);
        Refused("NOT ENOUGH MONEY");

        PrefManager.SetMoney(Fortune);
        Assert.Equal(RemoteManager.Instance.GetNextToyPrice(2), Buy(NextToy));
        Game.Wait(2);
        Assert.Equal(Map(1).Transform.Position.X, CameraPosition.X);
        Assert.IsType<TorusController>(Assert.Single(Balls(map: 1)));

        // What is left over after the first toy's thirty payments is what the one ring has earned.
        var passive = Map(0).GetCalculatedEarningPerSec();
        // The payments are counted against the plain income per second, so the measuring starts
        // once the multiplier is exactly 1.
        Game.WaitUntil(() => ActionManager.SpeedMultiplier!() == 1f);
        var money = Game.Money;
        Game.Wait(30);
        // With a passive income of 50, the gain must lie between 1501 and 1549: at least 1 from
        // the ring, and less than the 50 that a thirty-first payment would add.
        Assert.InRange(Game.Money - money - 30 * passive, 1, passive - 1);

        QuitAndReturn();
        Assert.Equal(1, ShownMap!.MapIndex);
        Game.Tap("LeftButton", thenWait: 1);
        ScrollToFloor();
        Assert.DoesNotContain(Game.Buttons, name => name is NextToy or "LeftButton");
    }

    // Half the notches and 2 of the 15 sections: 0.5 × (2 - 2/15) × (worth / 10 × 2), rounded up.
    [Theory]
    [InlineData(1, "8<size=25>/sec")]
    [InlineData(2, "187<size=25>/sec")] // A tier beyond the price list is worth 1000.
    public void TheIncomeShownFollowsNotchesSectionsAndBalls(int tier, string shown)
    {
        // The remote list holds the single price 40, so tier 1 gives 0.5 × 28/15 × 8 = 7.47, shown
        // as 8, and tier 2 falls past its end: 0.5 × 28/15 × 200 = 186.67, shown as 187.
        Begin(new GameSetup
        {
            Maps = [new SavedMap(Gear: 3, Extend: 2) { Balls = [tier] }],
            Remote = { [RemoteManager.BALL_PRICE_FUNNEL_FIRST_MAP] = "40" },
        }.PastTutorial());
        Game.WaitUntil(() => ActionManager.SpeedMultiplier!() == 1f);
        Game.Wait(1.1);
        Assert.Contains(shown, Game.Texts);
    }

    [Fact]
    public void ABallThatLiesStillInTheMachineIsSentBackToTheTop()
    {
        Begin(0, new SavedMap());
        var (ball, spawnPoint) = (Balls()[0], ShownMap!.MapBallSpawner.SpawnPoint);
        Game.WaitUntil(() => ball.InSystem);
        // Physics does not move a static body, so the ball can reach the spawn point only if the
        // game itself puts it there. The bounds below reject a rescue that comes too soon as well
        // as one that comes too late.
        ball.SceneObject.Get<Body2D>().Kind = BodyKind.Static;
        Assert.InRange(Game.WaitUntil(() => ball.Transform.Position == spawnPoint.Position), 5.9, 12.1);
    }

    // Nothing is for sale past the last toy, whatever price the remote list holds for a third, nor will extending bring
    // it: the sign says so at every level.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(8, Fortune)]
    [InlineData(15, 0)]
    [InlineData(15, Fortune)]
    public void TheLastToyHasNothingToSellAndItsSignShowsNoPrice(int extend, int money)
    {
        Begin(money, new SavedMap(), new SavedMap(Extend: extend));
        Game.Tap("RightButton", thenWait: 1);
        ScrollToFloor();
        Assert.Contains("TOY 3", Game.Texts);
        Assert.Contains("COMING SOON", Game.Texts);
        // The price is looked up as the sign would format it, so the check holds whatever the
        // remote list says about a third toy.
        Assert.DoesNotContain(Game.Texts, text => text is "EXTEND TO MAX" or "NEXT TOY" || text == PriceOnSign(toy: 3));
        Refused("COMING SOON...");
        Assert.DoesNotContain("Extend To Max First!", Game.Texts);
        // Only the fully extended cases go on to the view past the last toy, where ShownMap is
        // null and no text may speak of unlocking.
        if (extend < 15)
            return;

        Game.Tap("RightButton", thenWait: 1);
        Assert.Null(ShownMap);
        Assert.Contains(Game.Texts, text => text.Contains("LEVEL3") && text.Contains("COMING SOON"));
        Assert.DoesNotContain(Game.Texts, text => text.Contains("UNLOCK"));
        Assert.Contains("LeftButton", Game.Buttons);
        Assert.DoesNotContain("RightButton", Game.Buttons);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 5)]
    public void TheNextSectionsGhostShowsOnlyUnderTheFloorAsItSinks(int map, int extend)
    {
        // With map 1 the save holds two maps, both at the same Extend level, and the arrow leads
        // to the second before anything is bought.
        Begin(Fortune, [.. Enumerable.Range(0, map + 1).Select(_ => new SavedMap(Extend: extend))]);
        if (map > 0)
            Game.Tap("RightButton", thenWait: 1);
        ScrollToFloor();
        Game.Tap("ExtendButton");
        // The waits add up: the first look comes 0.1 s after the tap, while the floor sinks, and
        // the second at 2.1 s.
        foreach (var seconds in new[] { 0.1, 2 })
        {
            Game.Wait(seconds);
            var floor = ShownMap!.lower.FindAllInChildren<Renderer>().Where(IsSlope);
            // Y counts downwards, so the smallest Y in a column is the floor's upper edge there.
            var floorTop = Shown(floor).GroupBy(pixel => pixel.X).ToDictionary(
                column => column.Key, column => column.Min(pixel => pixel.Y));
            var ghost = Shown(ShownMap.SceneObject.FindAllInChildren<Renderer>().Where(IsGhost));
            // Without this, a ghost that is not drawn at all would pass the next check.
            Assert.NotEmpty(ghost);
            // If the floor's top in column 200 is at 600, a ghost pixel at 600 or less fails and
            // one at 601 passes. Columns without floor are not judged.
            Assert.DoesNotContain(ghost, pixel => floorTop.TryGetValue(pixel.X, out var top) && pixel.Y <= top);
        }

        static bool IsSlope(Renderer picture) => picture.SceneObject.Name == "Slope";
    }

    // A section opens over a few frames; one bought before the last has opened is the one after it.
    [Fact]
    public void TwoSectionsBoughtOneRightAfterTheOtherBothOpenAndTheNextShowsAsAGhost()
    {
        Begin(Fortune, new SavedMap(Extend: 3) { Balls = [1] });
        ScrollToFloor();
        Game.Tap("ExtendButton");
        Game.Tap("ExtendButton");
        Game.Wait(1);

        // Inactive parts are included because the hidden sections are counted too; without them
        // the list would be too short for the comparison.
        var parts = ShownMap!.SceneObject.FindAllInChildren<MapPart>(includeInactive: true);
        // Level 3 and two taps make five open sections, parts 0 to 4. The sixth is the ghost, and
        // the remaining Length - 6 stay hidden.
        Assert.Equal(
            [.. Enumerable.Repeat("solid", 5), "ghost", .. Enumerable.Repeat("hidden", parts.Length - 6)],
            parts.Select(Look));
        Assert.Equal(parts[4].LowerPosition.Y, ShownMap.LowerBoundary);
        Assert.Equal(parts[4].LowerPosition.Y, ShownMap.lower.Transform.Position.Y, 3);
        Assert.Equal(5, Level(UpgradeType.Extend));

        // The environment is asked first, so a section that is switched off counts as hidden
        // whatever its material. One picture in the fade material is enough to make a ghost.
        static string Look(MapPart part) => !part.environment.IsActiveSelf ? "hidden"
            : part.SceneObject.FindAllInChildren<Renderer>().Any(IsGhost) ? "ghost"
            : "solid";
    }

    private static bool IsGhost(Renderer picture) =>
        picture.SharedMaterial == KelmoraManagers.Instance.MaterialManager!.fadeMaterial;

    [Fact]
    public void TheLockedViewUnlocksNothingWhileBallsStillArrive()
    {
        Begin(Fortune, new SavedMap());
        for (var i = 0; i < 5; i++)
            Game.Tap("BallButton");
        Game.Tap("RightButton", thenWait: 1);
        Assert.Contains("EXTEND ALL STEPS IN <color=#FFC800> LEVEL1</color>\r\n<size=10>TO UNLOCK</size>", Game.Texts);
        Assert.Contains("LeftButton", Game.Buttons);
        Assert.DoesNotContain(Game.Buttons, name => name is "RightButton" or "BallButton");
        Assert.Null(Scene.Find<FireRateBar>()); // Nothing there to speed up.
        // These are the balls of the first toy, which must keep moving although the locked view is
        // on screen.
        var positions = Positions();
        Game.Wait(5);
        Assert.NotEqual(positions, Positions());

        QuitAndReturn();
        // The visit to the locked view activated no second map, and the one ball at the start plus
        // the five bought make six.
        Assert.Equal((0, 1, 6), (ShownMap!.MapIndex, ActionManager.GameData!().ActivatedMapCount(), Balls().Length));
        Assert.NotNull(Scene.Find<FireRateBar>());
    }

    // A toy that has not been shown yet stands still and pays only its income; beside the locked view the last toy pays
    // both.
    [Fact]
    public void OnlyTheShownToyAndTheOneBesideTheLockedViewEarnThroughTheirBalls()
    {
        Begin(0, new SavedMap(), new SavedMap(Gear: 8, Extend: 15) { Balls = BallsOfTier(8, 20) });
        // Both figures are for the second toy, which is out of view. Had one of its rings paid
        // even once, the remainder would reach the value of a ring and break the upper bound of
        // ring - 1.
        var (unseen, ring) = (Map(1).GetCalculatedEarningPerSec(), Balls(map: 1)[0].BallPrize);
        var unseenBalls = Positions(map: 1);
        Assert.InRange(EarnedInTenSeconds() - 10 * unseen, 0, ring - 1); // What the first toy's one bead earned.
        Assert.Equal(unseenBalls, Positions(map: 1));

        Game.Tap("RightButton");
        Game.Tap("RightButton", thenWait: 1);
        Assert.Null(ShownMap);
        var everyIncome = MapManager.Instance!.GetTotalEarning();
        // Beyond the income of all toys, at least ten ring prizes must have come in, which shows
        // that the last toy's balls are running beside the locked view.
        Assert.InRange(EarnedInTenSeconds() - 10 * everyIncome, 10 * ring, int.MaxValue);

        int EarnedInTenSeconds()
        {
            var money = Game.Money;
            Game.Wait(10);
            return Game.Money - money;
        }
    }

    [Fact]
    public void MergesUnderWayOnTwoToysEachReturnToTheirOwn()
    {
        Begin(Fortune, new SavedMap { Balls = [1, 1, 1] }, new SavedMap { Balls = [4, 4, 4] });
        // The second merge is started without waiting for the first, so both are under way when
        // the wait begins.
        foreach (var button in new[] { "MergeButton", "RightButton", "MergeButton" })
            Game.Tap(button);
        Game.Wait(MergeSeconds);
        // The merged ball of the toy that was left waits exactly at its spawn point. The other is
        // already in play, so only its distance from its own toy's centre is checked.
        Assert.Equal(Map(0).MapBallSpawner.SpawnPoint.Position, Assert.Single(Positions(map: 0)));
        Assert.InRange(Assert.Single(Positions(map: 1)).X - Map(1).Transform.Position.X, -5f, 5f);

        QuitAndReturn();
        Assert.Equal([[2], [5]], new[] { Tiers(map: 0), Tiers(map: 1) });
    }

    [Theory]
    [InlineData("being restored")]
    [InlineData("queued")]
    [InlineData("riding back")]
    public void BallsOfAToyThatIsLeftComeToRestAndRunAgainWhenItIsShown(string moment)
    {
        const int Count = 40;
        Begin(Fortune, new SavedMap(Gear: 3) { Balls = BallsOfTier(1, Count) }, new SavedMap());
        // Six quick purchases leave balls queued when the toy is left. For "being restored" the
        // test skips the wait below and leaves right after Begin.
        var bought = moment == "queued" ? 6 : 0;
        if (moment != "being restored")
            Game.Wait(2);
        for (var i = 0; i < bought; i++)
            Game.Tap("BallButton");
        if (moment == "riding back")
            Game.WaitUntil(() => Balls().Any(IsRiding));

        Game.Tap("RightButton", thenWait: 2);
        var frozen = Positions();
        Game.Wait(8);
        // Balls still in the queue must be counted as well: 46 in the queued case and 40 in the
        // others.
        Assert.Equal(Count + bought, frozen.Length);
        Assert.Equal(frozen, Positions());

        // Every ball gets round again: none was left hanging, or thrown out of the toy on waking.
        Game.Tap("LeftButton");
        var waiting = Balls().ToHashSet();
        // The condition changes the set: each check strikes out the balls that are riding at that
        // moment, and the wait ends with the check that strikes out the last one.
        Game.WaitUntil(() => waiting.RemoveWhere(IsRiding) > 0 && waiting.Count == 0, within: 300);

        // A ball on its way back to the top is known by its collision collider being switched off.
        static bool IsRiding(BallController ball) => !ball.collisionCollider.IsEnabled;
    }

    [Fact]
    public void ARecordWithMoreMapsThanToysPlaysAndKeepsThem()
    {
        // Two steps to the right already lead past the last toy, so the third and fourth maps have
        // none. Gear 4 marks the third, to show that its record survives the save.
        Begin(Fortune, new SavedMap(), new SavedMap(), new SavedMap(Gear: 4), new SavedMap());
        Game.Tap("BallButton");
        Game.Tap("RightButton", thenWait: 1);
        Game.Tap("RightButton", thenWait: 1);
        Assert.Null(ShownMap);

        QuitAndReturn();
        Assert.Equal(4, Level(UpgradeType.Gear, map: 2));
    }

    /// <summary>
    /// Toys are counted from one here, so 2 means the toy whose MapIndex is 1.
    /// </summary>
    private static string PriceOnSign(int toy) =>
        "<sprite=0>" + CalcUtils.FormatNumber(RemoteManager.Instance.GetNextToyPrice(toy));

    /// <summary>
    /// The pixels, counted from the top left, that the pictures change in the world as it stands, with the interface
    /// out of the way.
    /// </summary>
    private (int X, int Y)[] Shown(IEnumerable<Renderer> pictures)
    {
        // The arrays must be made before anything is switched off: a lazy query would find nothing
        // enabled later, and the last Switch would restore nothing. Pictures that were off already
        // stay off.
        var (shown, interfaces) = (pictures.Where(IsOn).ToArray(), Scene.FindAll<Canvas>().Where(IsOn).ToArray());
        Switch(interfaces, on: false);
        var with = Snapshot();
        Switch(shown, on: false);
        var without = Snapshot();
        Switch([.. shown, .. interfaces], on: true);
        // Pixels lie row by row, so at a width of 480 index 965 is column 5 of row 2. A picture
        // hidden behind others changes no pixel and so adds none.
        return [.. with.Index().Where(pixel => pixel.Item != without[pixel.Index])
            .Select(pixel => (pixel.Index % Screen.Width, pixel.Index / Screen.Width))];

        static bool IsOn(Renderer picture) => picture.IsEnabled;

        static void Switch(Renderer[] pictures, bool on)
        {
            foreach (var picture in pictures)
                picture.IsEnabled = on;
        }

        SKColor[] Snapshot()
        {
            using var image = Game.Host.Draw().Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Pixels;
        }
    }

    private void Refused(string message)
    {
        // The sign's button has to be within reach, so callers scroll to the floor first. A
        // refusal must cost nothing and give its reason within a second.
        Assert.Equal(0, Buy(NextToy));
        Game.WaitUntil(() => Game.Texts.Contains(message), within: 1);
    }
}
