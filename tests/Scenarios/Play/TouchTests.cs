/*
 * Plays taps and drags into a running game and checks the income, the speed bar and the camera
 * that result. Each test starts its game with Begin and then reads static state such as
 * ActionManager, MapManager and ShownMap, so nothing can be read before that call. Income measures
 * what a fixed run of beats earns, and AssertAtRest pairs the speed multiplier with the bar's
 * fill, since a press would show in both.
 */
using GameProject;
using Kelmora;

namespace Zumbralo.Scenarios.Play;

public sealed class TouchTests : PlayScenario
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TappingRaisesTheIncomeUntilTheMachineSlowsDownAgain(int map)
    {
        // Next to balls this precious, what the other toy pays is nothing.
        SavedMap[] toys = [new(), new()];
        toys[map] = new SavedMap(Gear: 3, Extend: 3) { Balls = BallsOfTier(8, count: 20) };
        Begin(0, toys);
        if (map == 1)
            Game.Tap("RightButton");
        Game.Wait(20);

        // The tuple is evaluated from left to right, so rest is measured before the first tap and
        // no leftover speed can raise it.
        var (resting, tapping) = (Income(tapping: false), Income(tapping: true));
        Assert.True(tapping > 1.2 * resting, $"{resting} at rest, {tapping} tapping");

        // Without waiting for exactly 1, leftover speed from the taps would look like speed gained
        // from pressing the button.
        Game.WaitUntil(() => ActionManager.SpeedMultiplier!() == 1f, within: 60);
        Game.Tap("MergeButton");
        Assert.Equal(1f, ActionManager.SpeedMultiplier!());
    }

    // Play closes the title as it is pressed, and the toy that then lies bare under the finger must not take the press.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlayLeavesTheToyAtRest(bool rich)
    {
        var setup = rich
            ? new GameSetup { Maps = [new SavedMap(Gear: 6, Extend: 15) { Balls = BallsOfTier(6, 20) }] }.PastTutorial()
            : new GameSetup();
        Begin(setup, secondsAfterPlay: 0);
        AssertAtRest();

        Game.Wait(1.1);
        AssertAtRest();
        var income = MapManager.Instance!.GetTotalEarning();
        Assert.Contains($"{CalcUtils.FormatNumber(income)}<size=25>/sec", Game.Texts);
    }

    [Fact]
    public void TheFirstTapAfterPlaySpeedsTheToyUp()
    {
        Begin(new GameSetup().PastTutorial(), secondsAfterPlay: 0);
        Game.Host.Tap(OpenGround);
        Assert.True(ActionManager.SpeedMultiplier!() > 1f && SpeedBarFill > 0f);
    }

    [Fact]
    public void TheCameraFollowsADragSmoothlyAndKeepsToTheToy()
    {
        Begin(0, new SavedMap(Extend: AllSections));
        var top = CameraPosition;
        Drag(-0.3f);
        Game.Wait(3);
        Assert.Equal(top, CameraPosition);

        Drag(0.2f);
        var steps = new List<float>();
        for (var frame = 0; frame < 180; frame++)
        {
            var y = CameraPosition.Y;
            Game.Host.RunFrames();
            steps.Add(y - CameraPosition.Y);
        }

        Assert.True(steps[0] > 0.01f && steps[^1] < 0.001f, "It glides on, then comes to rest.");
        // Each step must keep at least 90% of the one before and must not grow: after 0.1 the next
        // lies between 0.0899 and 0.1001.
        for (var i = 1; i < steps.Count; i++)
            Assert.InRange(steps[i], 0.9f * steps[i - 1] - 1e-4f, steps[i - 1] + 1e-4f);

        ScrollToFloor();
        Drag(0.4f);
        // X and Z come from the start position, so the drag may neither pass the floor nor shift
        // the camera sideways.
        Assert.Equal(top with { Y = ShownMap!.LowerBoundary + 1f }, CameraPosition);
    }

    private static float SpeedBarFill => Scene.FindAll<FireRateBar>().Single().fillImage.FillAmount;

    private static void AssertAtRest() => Assert.Equal((1f, 0f), (ActionManager.SpeedMultiplier!(), SpeedBarFill));

    private int Income(bool tapping)
    {
        var before = Game.Money;
        for (var beat = 0; beat < 200; beat++)
        {
            if (tapping)
                Game.Host.Tap(OpenGround);
            else
                Game.Host.RunFrames(2);
            Game.Host.RunFrames(10);
        }

        return Game.Money - before;
    }
}
