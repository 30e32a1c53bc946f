/*
 * Checks that a Timeline makes the objects under it step, wait and tween at its own rate while the
 * rest keep game time. Probes record Clock.StepDeltaTime, and linear tweens turn elapsed time into
 * a position that can be read off. Both tests set the scene up, start routines and tweens, run the
 * host and compare the seconds that passed on the different clocks.
 */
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
        // At rate 1.5 a frame gets 2 steps of 0.75 of a physics step, and at 0.5 one step of half
        // its length.
        Assert.Equal(3 * stepsAFrame, steps.Count(step => step.Who == "inside"));
        Assert.All(steps.Where(step => step.Who == "inside"),
            step => Assert.Equal(rate * Clock.PhysicsStep / stepsAFrame, step.Seconds, 1e-6f));
        Assert.Equal(Enumerable.Repeat(("outside", Clock.PhysicsStep), 3), steps.Where(step => step.Who == "outside"));
        // The tween covers 1 unit a second, so X is the timeline's elapsed time.
        Assert.Equal(rate * 3 * Clock.PhysicsStep, inside.Transform.Position.X, 1e-4f);

        Host.Wait(3);
        Assert.Equal(1 / rate, waited, 0.02);

        IEnumerator<Wait> WaitASecond()
        {
            var start = Clock.Time;
            yield return Wait.Seconds(1f);
            // Clock.Time keeps game time here: at rate 2 the routine's second is over after 0.5.
            waited = Clock.Time - start;
        }
    }

    // An object follows the clock of where it lies now, and a disabled timeline holds still all that follows it; the
    // physics world follows the timeline that steps it, wherever its bodies lie.
    [Theory]
    [InlineData("under a timeline at 2", 2.0, 1.0)]
    [InlineData("under a timeline at 2 that steps physics", 2.0, 2.0)]
    [InlineData("under a disabled timeline that steps physics", 0.0, 0.0)]
    [InlineData("moved out from under a timeline at 2 that steps physics", 1.0, 2.0)]
    [InlineData("moved under a timeline at 2", 2.0, 1.0)]
    public void AnObjectFollowsTheClockOfWhereItLies(string where, double ownSeconds, double ballSeconds)
    {
        var timeline = new Timeline { Rate = 2f, StepsPhysics2D = where.Contains("steps physics") };
        var group = new SceneObject("Group") { timeline }.Spawn();
        var ball = new SceneObject("Ball") { new CircleCollider2D(0.2f) }.Spawn(group.Transform).Add(new Body2D());
        // Cases that begin with "moved under" start outside the group; the one moved out starts
        // inside. The frame that follows lets the old clock step the object before it changes
        // place.
        var thing = new SceneObject("Thing").Spawn(where.StartsWith("moved under") ? null : group.Transform);
        var stepped = 0.0;
        var probe = thing.Add(Probe.On("step", _ => stepped += Clock.StepDeltaTime));
        Host.RunFrames();

        if (where.StartsWith("moved"))
            thing.Transform.SetParent(where.StartsWith("moved under") ? group.Transform : null);
        timeline.IsEnabled = !where.Contains("disabled");
        var ticks = 0;
        probe.StartRoutine(Tick());
        // Ten units in ten seconds: X equals the seconds passed on the object's clock.
        thing.Transform.TweenPosition(new Vector3(10f, 0f, 0f), 10f).WithEase(Ease.Linear);
        (stepped, var ballAt, var ballSpeed) = (0.0, ball.Transform.Position, ball.Velocity.Y);
        Host.Wait(1);

        Assert.Equal(ownSeconds, stepped, 1e-4);
        Assert.Equal(ownSeconds, thing.Transform.Position.X, 1e-4);
        // Waits of 0.3 seconds fit 6 times into 2 seconds and 3 times into 1.
        Assert.Equal((int)(ownSeconds / 0.3), ticks);
        // In free fall the speed lost divided by gravity is the time the physics world has run.
        Assert.Equal(ballSeconds, (ballSpeed - ball.Velocity.Y) / -World2D.Gravity.Y, 1e-4);
        if (ballSeconds == 0.0)
            Assert.Equal(ballAt, ball.Transform.Position);

        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                yield return Wait.Seconds(0.3f);
                ticks++;
            }
        }
    }
}
