/*
 * Checks the pointing hand by itself, in a small scene object built here and spawned into a
 * running game. The hand is sent to a place in the world, compared on screen with that place, and
 * then stopped while another move is still waiting.
 */
using Kelmora;

namespace Zumbralo.Scenarios.Shop;

public class HandTests
{
    [Fact]
    public void TheHandPointsAtTheWorldFromTheCanvasUntilItIsStopped()
    {
        using var game = new GameRun();
        // The clips do nothing but carry the names of HandAnim, which is enough to read from the
        // animator which one was chosen.
        var clips = Enum.GetNames<HandAnim>().Select(name => new AnimationClip(name, 1f, _ => { }));
        var animator = new Animator([.. clips]);
        var glove = new SceneObject("Glove");
        var hand = new Hand { animator = animator, hand = glove };
        new SceneObject("Pointer") { glove, animator, hand }.Spawn();
        game.Host.RunFrames();
        Assert.False(glove.IsActive);

        var target = new Vector3(1f, -2f, 0f);
        hand.GoWorldToCanvas(target, taptaAnim: true);
        var shownAt = Camera.Showing(Layers.UI)!.WorldToScreen(glove.Transform.Position).XY();
        // The target and the glove are seen by different cameras, so they can be compared only as
        // points on the screen.
        Assert.InRange(Vector2.Distance(Camera.Main!.WorldToScreen(target).XY(), shownAt), 0f, 0.01f);
        Assert.Equal((true, "TapTap"), (glove.IsActive, animator.Current!.Name));

        // This move is due after 1 second. Waiting 2 after the stop shows that StopTutorial
        // cancels it and does not merely hide the glove.
        hand.run = Run.After(1f, () => hand.GoCanvasPos(target, taptaAnim: true));
        hand.StopTutorial();
        game.Wait(2);
        Assert.Equal((false, "Click"), (glove.IsActive, animator.Current.Name));
    }
}
