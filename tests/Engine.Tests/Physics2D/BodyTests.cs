/*
 * Lets balls fall on, be struck by and ride on bodies, then compares positions and velocities with
 * values worked out by hand. A test spawns its colliders and bodies, runs the host for seconds or
 * single frames, and reads the transforms, allowing the solver a small tolerance such as Skin.
 * Time given to Wait passes before the clock's scale is applied, so scaled tests divide by it. One
 * physics step lasts 1/60 s, which the expected numbers for forces and sweeps rest on.
 */
namespace Zumbralo.Engine.Tests.Physics2D;

public class BodyTests : PhysicsTest
{
    private const float Thickness = 0.2f;
    /// <summary>
    /// Where a ball's centre rests above the centre of a floor: half of the floor's thickness plus
    /// the ball's radius.
    /// </summary>
    private const float RestingHeight = Thickness / 2f + BallRadius;

    [Theory]
    [InlineData("box")]
    [InlineData("line")]
    [InlineData("hollow polygon")]
    public void ABallFromHighUpComesToRestOnAThinFloor(string kind)
    {
        // All three have their upper surface at y = 0.1 under the ball, so one resting height
        // serves them; the polygon is a bowl whose inner bottom lies there.
        Collider2D floor = kind switch
        {
            "box" => new BoxCollider2D(4f, Thickness),
            "line" => new LineCollider2D(Thickness, new(-2f, 0f), new(2f, 0f)),
            _ => new PolygonCollider2D(
                new(-2f, 1f), new(-1f, 0.1f), new(1f, 0.1f), new(2f, 1f), new(2f, -0.1f), new(-2f, -0.1f)),
        };
        new SceneObject("Floor") { floor }.Spawn();
        var ball = SpawnBall(0f, 40f);
        Host.Wait(5);

        AssertNear(new Vector2(0f, RestingHeight), ball.Transform.Position.XY(), Skin);
    }

    // The search for impacts passes over a ball that only went near a moving body; one falling onto it must still land.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1.5f, 0f)]
    [InlineData(0f, 3f)]
    public void ABallFromHighUpLandsOnAThinFloorThatTheMotorMoves(float speed, float degreesASecond)
    {
        var floor = new SceneObject("Floor") { new BoxCollider2D(8f, Thickness) }.Spawn().Add(new Body2D(BodyKind.Kinematic));
        // From so high that it falls further in a step than the floor and the ball are thick.
        var ball = SpawnBall(0f, 300f);
        // The floor moves only for the last 2.5 s. At 1.5 a second it shifts by 3.75, less than
        // its half width of 4, so it still reaches under x = 0; at 3° a second it tilts by 7.5°.
        Host.Wait(7.5);
        (floor.Velocity, floor.AngularVelocity) = (new Vector2(speed, 0f), degreesASecond);
        Host.Wait(2.5);

        // Measured along the floor's own up direction, since the floor may have moved and tilted.
        var height = Vector2.Dot(ball.Transform.Position.XY() - floor.Transform.Position.XY(), floor.Transform.Up.XY());
        Assert.InRange(height, RestingHeight - Skin, RestingHeight + Skin);
    }

    // What a moving body sweeps through in a step is no near miss, though the ball lies clear of it before and after:
    // the ball's start has to be seen from where the body began the step, and a turning body bends the ball's way as
    // seen from it, which at the end of a long arm carries the ball round the end of a bar that the straight way misses.
    [Theory]
    [InlineData("a floor rising at 100 a second", 0f, 0.8f)]
    [InlineData("a bar turning at 2400° a second", 1f, 0.35f)]
    [InlineData("a bar at the end of an arm of 60 turning at 2400° a second", -20.521f, 56.382f)]
    public void ABodyThatTheMotorDrivesStrikesAHoveringBallThatItSweepsThroughInAStep(string what, float x, float y)
    {
        // The descriptions also choose the shape and the motion, by the words "floor" and "arm",
        // so rewording one can change its case.
        var isFloor = what.Contains("floor");
        // At 2400° a second a bar turns 40° in a step. The ball of the last case lies 60 from the
        // axle and 20° round, halfway through the sweep. Seen from the bar, a straight way would
        // pass at 60 × cos 20°, about 56.4, well short of the bar's inner end near 60, while the
        // true arc meets it.
        Collider2D shape = what switch
        {
            _ when isFloor => new BoxCollider2D(4f, Thickness),
            _ when what.Contains("arm") => new LineCollider2D(0.16f, new Vector2(0f, 60.05f), new Vector2(0f, 61f)),
            _ => new LineCollider2D(0.16f, Vector2.Zero, new Vector2(1.5f, 0f)),
        };
        var mover = new SceneObject("Mover") { shape }.Spawn().Add(new Body2D(BodyKind.Kinematic));
        // Without gravity only a strike can set the ball moving, so its speed afterwards is proof
        // of one.
        var ball = new SceneObject("Ball", new Vector2(x, y)) { new CircleCollider2D(BallRadius) }.Spawn()
            .Add(new Body2D { IgnoresGravity = true });
        (mover.Velocity, mover.AngularVelocity) = (isFloor ? new Vector2(0f, 100f) : Vector2.Zero, isFloor ? 0f : 2400f);
        Host.RunFrames();

        if (isFloor)
            Assert.True(ball.Transform.Position.Y > mover.Transform.Position.Y, "The floor rose through the ball.");
        else
            Assert.True(ball.Velocity.Length() > 1f, "The bar passed through the ball.");
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(true, 3f)]
    [InlineData(false, 1f)]
    public void ATweenedKinematicCupCarriesABall(bool onPhysicsClock, float timeScale)
    {
        var lift = new SceneObject("Lift")
        {
            new Body2D(BodyKind.Kinematic),
            new SceneObject("Cup") { new LineCollider2D(Thickness, new(-0.5f, 0.5f), Vector2.Zero, new(0.5f, 0.5f)) },
        }.Spawn().Transform;
        var ball = SpawnBall(0f, 0.5f);
        Host.Wait(1);
        // The lift still stands at the origin, so this is also the ball's offset from it, to be
        // found again at the top.
        var seat = ball.Transform.Position.XY();

        var ride = lift.TweenPosition(new Vector3(2f, 6f, 0f), 4f).WithEase(Ease.InOutSine);
        if (onPhysicsClock)
            ride.OnPhysicsClock();
        Clock.TimeScale = timeScale;
        Host.Wait(2 / timeScale);
        // Halfway through its 4 s the sine ease is at its fastest, π/2 times the mean speed: (2,
        // 6) / 4 × π/2 is (2, 6) × π/8.
        AssertNear(new Vector2(2f, 6f) * MathF.PI / 8f, ball.Velocity, 0.1f);

        // With the 2 s before, this makes 5 s of scaled time, one more than the ride takes, so the
        // ball has come to rest again.
        Host.Wait(3 / timeScale);
        AssertNear(new Vector2(2f, 6f), lift.Position.XY());
        AssertNear(new Vector2(2f, 6f) + seat, ball.Transform.Position.XY(), Skin);
    }

    [Fact]
    public void AStaticBallHangsWhereItIsPutAndFallsFromRestWhenFreed()
    {
        var ball = SpawnBall(0f, 0f);
        Host.Wait(1);
        ball.Kind = BodyKind.Static;
        ball.Transform.Position = new Vector3(3f, 10f, 2f);
        Host.Wait(1);
        Assert.Equal(new Vector3(3f, 10f, 2f), ball.Transform.Position);

        ball.Kind = BodyKind.Dynamic;
        Host.Wait(1);
        // One second from rest covers half of gravity's value; speed kept from before or gathered
        // while static would show here. Depth is left as it was set.
        AssertNear(new Vector2(3f, 10f) + World2D.Gravity / 2f, ball.Transform.Position.XY(), 0.1f);
        Assert.Equal(2f, ball.Transform.Position.Z);
    }

    [Fact]
    public void AForceActsOnTheMassForOneStep()
    {
        var ball = new SceneObject("Ball") { new CircleCollider2D(BallRadius) }.Spawn()
            .Add(new Body2D { Mass = 2f, IgnoresGravity = true });
        ball.AddForce(new Vector2(120f, 0f));
        Host.RunFrames(3);
        // 120 on a mass of 2 accelerates by 60, which over one step of 1/60 s gives 1. Had the
        // force lasted all three frames, it would be 3.
        AssertNear(new Vector2(1f, 0f), ball.Velocity);
    }

    [Theory]
    [InlineData("static")]
    [InlineData("inactive")]
    [InlineData("scaled")]
    public void ASeesawKeepsItsAxleAndItsLimitsThroughAnInterruption(string how)
    {
        var seesaw = new SceneObject("Seesaw", new Vector2(1f, 1f)) { new BoxCollider2D(2f, Thickness) }.Spawn()
            .Add(new Body2D { Constraints = BodyConstraints.FreezePosition, AngleLimits = (-20f, 20f) });
        // True interrupts and false restores, hence the negation for SetActive.
        Action<bool> interrupt = how switch
        {
            "static" => on => seesaw.Kind = on ? BodyKind.Static : BodyKind.Dynamic,
            "inactive" => on => seesaw.SceneObject.SetActive(!on),
            _ => on => seesaw.SceneObject.Scaled(on ? 1.1f : 1f),
        };

        for (var round = 0; round < 3; round++)
        {
            seesaw.AngularVelocity = 90f;
            Host.Wait(1);
            // Unchecked, 90° a second would turn it far past the limit of 20° within the second;
            // the range allows for a little give.
            Assert.InRange(seesaw.Transform.EulerAngles.Z, 18f, 23f);
            AssertNear(Vector2.One, seesaw.Transform.Position.XY(), Skin);

            interrupt(true);
            Host.RunFrames();
            interrupt(false);
        }
    }
}
