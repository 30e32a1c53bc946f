/*
 * Runs toys under a MachineWatch, which joins once BeginToy has restored the balls, since it looks
 * for them only when it is created. One test buys sections under a full load, the other follows
 * three balls through many laps.
 */
using GameProject;

namespace Zumbralo.Scenarios.Machines;

public sealed class SoundnessTests : MachineScenario
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(1, false)]
    public void AFullMachineLosesNoBallWhileItIsExtendedToTheEnd(int toy, bool tapping)
    {
        BeginToy(toy, balls: 70, Notches(toy), extend: 1, Fortune);
        var watch = ShownMap!.SceneObject.Add(new MachineWatch());

        // The toy starts with one section, so 14 purchases reach all 15.
        for (var bought = 1; bought < Sections; bought++)
        {
            Run(5, tapping);
            Game.Tap("ExtendButton");
        }

        Run(tapping ? 110 : 20, tapping);

        Assert.True(ShownMap.IsReachedMax(UpgradeType.Extend));
        Assert.Empty(watch.Faults);
        Assert.Equal(70, Balls(toy).Length);
        // Laps count only for the tapped run, which has 70 + 110 seconds against 70 + 20 at rest.
        Assert.True(!tapping || watch.FewestLaps > 0, "A ball never came round.");
    }

    // Short laps at top speed are where the stuck check can mistake a ball that came round for one that never moved.
    [Theory]
    [InlineData(0, 1, Sections, false)]
    [InlineData(0, 6, 1, true)]
    [InlineData(1, 1, Sections, false)]
    [InlineData(1, 8, 1, true)]
    public void EachOfAFewBallsKeepsMakingLaps(int toy, int gear, int extend, bool tapping)
    {
        BeginToy(toy, balls: 3, gear, extend);
        var watch = ShownMap!.SceneObject.Add(new MachineWatch());

        Run(120, tapping);

        Assert.Empty(watch.Faults);
        Assert.InRange(watch.FewestLaps, 2, int.MaxValue);
    }
}
