/*
 * Checks ray queries and rigid bodies in the 3D world, with a simulated host that is made for the
 * test and disposed after it. The body tests first wait five seconds so that the ball comes to
 * rest, then disturb it and check where it ends up.
 */
namespace Zumbralo.Engine.Tests.Physics3D;

public sealed class World3DTests : IDisposable
{
    private static readonly Ray Down = new(new Vector3(0f, 10f, 0f), -Vectors.Up);

    private readonly SimulatedHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void No_world_exists_before_a_collider_does()
    {
        host.RunFrames();
        // The ray is cast before Exists is read, so a query that created the world itself would
        // fail the test.
        Assert.False(World3D.Raycast(Down, out _, 100f, LayerMask.Everything));
        Assert.False(World3D.Exists);
    }

    [Fact]
    public void A_ray_finds_scaled_and_moved_colliders_within_its_reach()
    {
        // Doubled, the capsule is 12 long on X with its centre at (4, 2, 0), so it covers x from
        // -2 to 10 and its top is at 3. The ray starts at 10 and needs a reach of 7: 100 hits and
        // 6 falls short. Moved to x = 7 it begins at 1, beside the ray.
        var capsule = new CapsuleCollider3D { Direction = 0, Height = 6f, Center = Vectors.Up };
        var log = new SceneObject("Log", new Vector3(4f, 0f, 0f)) { capsule }.Scaled(2f).Spawn();

        Assert.True(World3D.Raycast(Down, out var hit, 100f, LayerMask.Everything));
        Assert.Same(capsule, hit.Collider);
        Assert.Equal(3f, hit.Point.Y, 0.01f);
        Assert.False(World3D.Raycast(Down, out _, 6f, LayerMask.Everything));

        log.Transform.Position = new Vector3(7f, 0f, 0f);
        Assert.False(World3D.Raycast(Down, out _, 100f, LayerMask.Everything));
    }

    [Theory]
    [InlineData("trigger")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    public void A_sleeping_body_falls_when_its_floor_gives_way(string how)
    {
        var floor = new SceneObject("Floor") { new BoxCollider3D().As(out var box) }.Spawn();
        var ball = SpawnBall();
        host.Wait(5);
        Assert.Equal(1f, ball.Position.Y, 0.02f);

        (box.IsTrigger, box.IsEnabled) = (how == "trigger", how != "disabled");
        if (how == "destroyed")
            floor.Destroy();
        host.Wait(1);
        Assert.True(ball.Position.Y < -3f);
    }

    [Fact]
    public void A_kinematic_body_lifts_what_sleeps_on_it()
    {
        var lift = new SceneObject("Lift") { new Body3D { IsKinematic = true }, new BoxCollider3D() }.Spawn().Transform;
        var ball = SpawnBall();
        host.Wait(5);

        Tweens.To(lift, () => lift.Position, value => lift.Position = value, Vectors.Up * 3f, 2f).OnPhysicsClock();
        host.Wait(4);
        Assert.Equal(4f, ball.Position.Y, 0.02f);
    }

    [Fact]
    public void A_blow_wakes_a_body_and_moves_it_along_its_free_axes_alone()
    {
        var ball = SpawnBall();
        var body = ball.SceneObject.Get<Body3D>();
        (body.Mass, body.Constraints) = (2f, BodyConstraints3D.FreezePositionY | BodyConstraints3D.FreezePositionZ);
        host.Wait(5);

        // An impulse of 4 on mass 2 gives 2 units a second, thus 1 unit in half a second; Y stays
        // at the spawn height of 2.
        body.AddForce(new Vector3(4f), ForceMode.Impulse);
        host.Wait(0.5);
        Assert.True(Vector3.Distance(new Vector3(1f, 2f, 0f), ball.Position) < 0.05f, $"It is at {ball.Position}.");
    }

    private static Transform SpawnBall() =>
        new SceneObject("Ball", Vectors.Up * 2f) { new Body3D(), new SphereCollider3D() }.Spawn().Transform;
}
