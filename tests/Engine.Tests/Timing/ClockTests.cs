/*
 * Checks the order of calls within a frame and how many physics steps a frame gets. Both tests
 * fill Heard from probes, tweens or routines, set Clock.TimeScale and run frames.
 */
namespace Zumbralo.Engine.Tests.Timing;

public class ClockTests : EngineTest
{
    [Theory]
    [InlineData(
        1f, "step, physics tween, step wait, frame, frame wait, game wait, real wait, game tween, real tween, late")]
    [InlineData(0f, "frame, frame wait, real wait, real tween, late")]
    public void AFrameRunsInOrderAndAPauseLeavesOnlyRealTime(float timeScale, string expected)
    {
        var probe = new SceneObject("Thing").Spawn().Add(new Probe(Heard));
        Host.RunFrames();
        Heard.Clear();

        Tween("game tween");
        Tween("real tween").InRealTime();
        Tween("physics tween").OnPhysicsClock();
        probe.StartRoutine(After(Wait.Frame, "frame wait"));
        // A hundredth of a second is shorter than a frame, so both timed waits end in the next
        // frame unless their clock stands still.
        probe.StartRoutine(After(Wait.Seconds(0.01f), "game wait"));
        probe.StartRoutine(After(Wait.RealSeconds(0.01f), "real wait"));
        probe.StartRoutine(After(Wait.PhysicsStep, "step wait"));
        Clock.TimeScale = timeScale;
        Host.RunFrames();

        AssertHeard(expected);

        Tween Tween(string name) => probe.Transform.TweenScale(2f, 1f).OnUpdate(() => Heard.Add(name));

        IEnumerator<Wait> After(Wait wait, string name)
        {
            yield return wait;
            Heard.Add(name);
        }
    }

    /// <summary>
    /// Five seconds give 6 steps and the next frame 1, so the rest is dropped. At half speed 16.7
    /// ms count as 8.35, which makes a step in each second frame, and at double speed 33.34 ms make
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { 15.2, 15.2, 18.1, 18.1, 16.0 }, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(1f, new[] { 5000, 16.7 }, new[] { 6, 1 })]
    [InlineData(0.5f, new[] { 16.7, 16.7, 16.7, 16.7 }, new[] { 0, 1, 0, 1 })]
    [InlineData(2f, new[] { 16.7, 33.34 }, new[] { 2, 4 })]
    public void PhysicsStepsFollowGameTimeWithoutJudderOrBacklog(float timeScale, double[] milliseconds, int[] expected)
    {
        new SceneObject("Thing") { new Probe(Heard) }.Spawn();
        Clock.TimeScale = timeScale;

        Assert.Equal(expected, Array.ConvertAll(milliseconds, frame =>
        {
            Heard.Clear();
            Host.Runtime.RunFrame(frame / 1000);
            return Heard.Count(call => call == "step");
        }));
    }
}
