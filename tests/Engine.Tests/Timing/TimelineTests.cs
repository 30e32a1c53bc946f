namespace Zumbralo.Engine.Tests.Timing;

public class TimelineTests : EngineTest
{
    // Each frame covers rate times its game time in equal steps, so that a gliding rate gives no frame a step more than
    // the next; what lies outside keeps game time.
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(1.5f, 2)]
    [InlineData(2f, 2)]
    [InlineData(0.5f, 1)]
    public void ATimelineStepsWaitsAndTweensItsObjectsAtItsRate(float rate, int stepsAFrame)
    {
        var steps = new List<(string Who, float Seconds)>();
        var group = new SceneObject("Group") { new Timeline { Rate = rate } }.Spawn();
        var inside = new SceneObject("Inside").Spawn(group.Transform)
            .Add(Probe.On("step", _ => steps.Add(("inside", Clock.StepDeltaTime))));
        new SceneObject("Outside").Spawn().Add(Probe.On("step", _ => steps.Add(("outside", Clock.StepDeltaTime))));
        var waited = 0.0;
        inside.StartRoutine(WaitASecond());
        inside.Transform.TweenPosition(Vector3.One, 1f).WithEase(Ease.Linear);

        Host.RunFrames(3);
        Assert.Equal(3 * stepsAFrame, steps.Count(step => step.Who == "inside"));
        Assert.All(steps.Where(step => step.Who == "inside"),
            step => Assert.Equal(rate * Clock.PhysicsStep / stepsAFrame, step.Seconds, 1e-6f));
        Assert.Equal(Enumerable.Repeat(("outside", Clock.PhysicsStep), 3), steps.Where(step => step.Who == "outside"));
        Assert.Equal(rate * 3 * Clock.PhysicsStep, inside.Transform.Position.X, 1e-4f);

        Host.Wait(3);
        Assert.Equal(1 / rate, waited, 0.02);

        IEnumerator<Wait> WaitASecond()
        {
            var start = Clock.Time;
            yield return Wait.Seconds(1f);
            waited = Clock.Time - start;
        }
    }
}
