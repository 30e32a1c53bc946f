/*
 * Checks how tweens loop, pause, die and follow paths by stepping simulated time and then reading
 * the transform. The tweened object sits under a spawned parent, so a test can switch off or
 * destroy the parent around a running tween. Noted records completions and kills in Heard, which
 * AssertHeard compares with the expected text.
 */
namespace Zumbralo.Engine.Tests.Tweening;

public class TweenTests : EngineTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so this object is made first and is
    /// spawned later, in the constructor body.
    /// </summary>
    private readonly Transform thing = new SceneObject("Thing").Transform;
    private readonly SceneObject parent;

    public TweenTests() => parent = new SceneObject("Parent") { thing.SceneObject }.Spawn();

    [Theory]
    [InlineData(LoopMode.Restart, 1f, 4f)]
    [InlineData(LoopMode.Yoyo, 3f, 0f)]
    [InlineData(LoopMode.Incremental, 5f, 8f)]
    public void ItLoopsAfterItsDelayAndEndsExactly(LoopMode mode, float earlyInSecondLoop, float end)
    {
        Noted(thing.TweenLocalX(4f, 1f).WithEase(Ease.Linear).WithDelay(0.5f).WithLoops(2, mode));

        // 1.75 s less the 0.5 s delay is a quarter into the second loop: 1 after a restart, 4 - 1
        // = 3 on the way back, 4 + 1 = 5 when loops add up.
        Host.Wait(1.75);
        Assert.Equal(earlyInSecondLoop, thing.LocalPosition.X, 1e-3f);
        Host.Wait(0.75);
        Assert.Equal(end, thing.LocalPosition.X);
        Host.Wait(1);
        AssertHeard("complete");
    }

    [Fact]
    public void ItGoesOnWhileItsTargetIsInactive()
    {
        Noted(thing.TweenScale(2f, 1f));
        parent.SetActive(false);
        Host.Wait(1);
        AssertHeard("complete");
    }

    [Fact]
    public void ItEndsSilentlyWithItsTargetEvenInItsLastFrame()
    {
        var tween = Noted(thing.TweenScale(2f, 1f));
        Host.RunFrames(59);
        parent.Destroy();
        Host.RunFrames(2);

        // Neither callback may run: destroying the target is not reported as a completion or as a
        // kill.
        AssertHeard("");
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void AnIdReachesOnlyItsOwnTweens()
    {
        Noted(thing.TweenLocalX(1f, 1f).WithId("slide"));
        thing.TweenLocalY(1f, 1f).WithId(thing);

        Tweens.Kill("slide");
        Tweens.Pause(thing);
        Host.Wait(2);
        Assert.Equal(Vector3.Zero, thing.LocalPosition);

        Tweens.Play(thing);
        Host.Wait(1);
        Assert.Equal(Vector3.UnitY, thing.LocalPosition);
        AssertHeard("killed");
    }

    [Theory]
    [InlineData(PathKind.Straight)]
    [InlineData(PathKind.CatmullRom)]
    public void APathIsWalkedEvenlyThroughItsPoints(PathKind kind)
    {
        thing.TweenPath([new(3f, 0f, 0f), new(3f, 3f, 0f)], 1f, kind).WithEase(Ease.Linear);

        // Both legs are 3 long, so an even walk reaches the corner at half time.
        Host.Wait(0.5);
        AssertNear(new Vector2(3f, 0f), thing.Position.XY());
        Host.Wait(0.5);
        AssertNear(new Vector2(3f, 3f), thing.Position.XY());
    }

    private Tween Noted(Tween tween) => tween.OnComplete(() => Heard.Add("complete")).OnKill(() => Heard.Add("killed"));
}
