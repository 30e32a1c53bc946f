/*
 * Follows balls through a trigger box at the origin and compares the enter, stay and exit calls
 * heard. The constructor turns gravity off, so a ball moves by its own velocity or by assignment,
 * and puts a listener on the zone that writes to the inherited Heard list. The tests run frames
 * and then check that list; a further AssertHeard expects what came since the one before.
 */
namespace Zumbralo.Engine.Tests.Physics2D;

public class TriggerTests : PhysicsTest
{
    private readonly Listener zone;

    public TriggerTests()
    {
        World2D.Gravity = Vector2.Zero;
        zone = new SceneObject("Zone") { new BoxCollider2D(2f, 2f) { IsTrigger = true } }.Spawn()
            .Add(new Listener(Heard));
    }

    [Fact]
    public void ABallPassesThroughUnhinderedAndBothSidesHearIt()
    {
        var ball = SpawnBall(-3f, 0f);
        var heardByBall = new List<string>();
        ball.SceneObject.Add(new Listener(heardByBall));
        ball.Velocity = new Vector2(6f, 0f);
        Host.Wait(1);

        AssertNear(new Vector2(3f, 0f), ball.Transform.Position.XY());
        Assert.Equal(["enter", .. Enumerable.Repeat("stay", Heard.Count - 2), "exit"], Heard);
        // The zone spans -1 to 1, so a ball of radius 0.2 touches it while its centre goes from
        // -1.2 to 1.2. At 6 units a second that is 0.4 seconds, or about 24 steps at 60 a second.
        Assert.InRange(Heard.Count, 24, 26);
        Assert.Equal(Heard, heardByBall);
    }

    [Theory]
    [InlineData("static")]
    [InlineData("collider off")]
    [InlineData("inactive")]
    [InlineData("moved")]
    public void ABallTakenOutOfPlayExitsOnceAndEntersAgainWhenItIsBack(string how)
    {
        var ball = SpawnBall(0f, 0f);
        Action<bool> setInPlay = how switch
        {
            "static" => on => ball.Kind = on ? BodyKind.Dynamic : BodyKind.Static,
            "collider off" => on => ball.SceneObject.Get<Collider2D>().IsEnabled = on,
            "inactive" => ball.SceneObject.SetActive,
            _ => on => ball.Transform.Position = on ? Vector3.Zero : new Vector3(9f, 0f, 0f),
        };
        Host.RunFrames(3);
        AssertHeard("enter, stay, stay");

        setInPlay(false);
        Host.RunFrames(3);
        AssertHeard("exit");

        setInPlay(true);
        Host.RunFrames(3);
        AssertHeard("enter, stay, stay");
    }

    [Fact]
    public void AHandlerMayFreezeMoveAndDestroyBodies()
    {
        Body2D[] balls = [SpawnBall(-0.5f, 0f), SpawnBall(0.5f, 0f)];
        zone.Entered = first =>
        {
            // Both balls overlap the zone from the first step. Destroying the second inside the
            // first one's enter must keep its own enter from being heard, which leaves one enter
            // and one exit.
            var frozen = first.SceneObject.Get<Body2D>();
            frozen.Kind = BodyKind.Static;
            frozen.Transform.Position = new Vector3(5f, 5f, 0f);
            balls.Single(ball => ball != frozen).SceneObject.DestroyNow();
        };
        Host.RunFrames(5);

        AssertHeard("enter, exit");
        Assert.Equal("Ball", Assert.Single(World2D.OverlapCircle(new Vector2(5f, 5f), 0.1f)).SceneObject.Name);
    }

    private sealed class Listener(List<string> heard)
        : Component, ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler
    {
        public Action<Collider2D>? Entered { get; set; }

        public void OnTriggerEntered(Collider2D other)
        {
            heard.Add("enter");
            Entered?.Invoke(other);
        }

        public void OnTriggerStayed(Collider2D other) => heard.Add("stay");

        public void OnTriggerExited(Collider2D other) => heard.Add("exit");
    }
}
