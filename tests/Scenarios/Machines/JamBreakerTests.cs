/*
 * Samples the jam breaker of one toy over 6.5 seconds of frames, and compares how many frames its
 * field blows with how many show more than its steady pictures.
 */
using GameProject;

namespace Zumbralo.Scenarios.Machines;

public sealed class JamBreakerTests : MachineScenario
{
    // The field blows for a tenth of a second every three: too short to see, and too rare to leave nothing in between.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheJamBreakerStaysInSightAndEachPuffShowsLongerThanItBlows(int toy)
    {
        BeginToy(toy, balls: 3, gear: 1, extend: 1);
        var breaker = ShownMap!.SceneObject.FindAllInChildren<PoolVibrator>().Single();
        var pictures = breaker.SceneObject.FindAllInChildren<Renderer>(includeInactive: true);
        var always = pictures.ToHashSet();
        var (blowing, showingMore) = (0, 0);
        for (var frame = 0; frame < SimulatedHost.FramesIn(6.5); frame++)
        {
            Game.Host.RunFrames();
            var shown = pictures.Where(IsShown).ToArray();
            // This set only shrinks, so a picture counts as extra only once some frame has lacked
            // it.
            always.IntersectWith(shown);
            blowing += breaker.forceField.IsActive ? 1 : 0;
            showingMore += shown.Length > always.Count ? 1 : 0;
        }

        Assert.NotEmpty(always);
        // The halving is in whole numbers: 5 blowing frames need at least 10 that show more.
        Assert.InRange(blowing, 1, showingMore / 2);

        static bool IsShown(Renderer picture) =>
            picture.IsEnabled && picture.SceneObject.IsActive && picture.Transform.LocalScale.X > 0f;
    }
}
