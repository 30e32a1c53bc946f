/*
 * Checks when a routine starts, goes on and ends in relation to the component that runs it. The
 * owner sits on a child object, so switching the parent reaches it through the hierarchy.
 */
namespace Zumbralo.Engine.Tests.Timing;

public class RoutineTests : EngineTest
{
    private readonly Probe owner = new((_, _) => { });
    private readonly SceneObject parent;

    public RoutineTests() => parent = new SceneObject("Parent") { new SceneObject("Owner") { owner } }.Spawn();

    [Fact]
    public void ItRunsAtOnceToItsFirstWaitAndGoesOnWhileOnlyItsComponentIsDisabled()
    {
        owner.StartRoutine(Ticks());
        AssertHeard("tick");

        owner.IsEnabled = false;
        // The wait of one second takes 60 frames: 59 bring nothing and the next one brings the
        // tick.
        Host.RunFrames(59);
        AssertHeard("");
        Host.RunFrames();
        AssertHeard("tick");
    }

    [Theory]
    [InlineData("blink")]
    [InlineData("destroy")]
    [InlineData("destroy component")]
    [InlineData("stop")]
    public void ItEndsForGoodWithItsOwner(string how)
    {
        var routine = owner.StartRoutine(Ticks());
        Action end = how switch
        {
            "blink" => Blink,
            "destroy" => parent.Destroy,
            "destroy component" => owner.DestroyComponent,
            _ => routine.Stop,
        };

        end();
        // Three seconds would bring more ticks if the routine lived on, so the one tick heard is
        // from the start.
        Host.Wait(3);

        AssertHeard("tick");
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void ItEndsWhenItDeactivatesItsOwnObjectAndNeverBeginsOnAnInactiveOne()
    {
        // It runs up to its first wait inside StartRoutine, so the parent is already inactive when
        // Ticks is started.
        owner.StartRoutine(HideAndWait());
        owner.StartRoutine(Ticks());
        parent.SetActive(true);
        Host.Wait(2);
        AssertHeard("");

        IEnumerator<Wait> HideAndWait()
        {
            parent.SetActive(false);
            yield return Wait.Frame;
            Heard.Add("resumed");
        }
    }

    private void Blink()
    {
        parent.SetActive(false);
        parent.SetActive(true);
    }

    private IEnumerator<Wait> Ticks()
    {
        while (true)
        {
            Heard.Add("tick");
            yield return Wait.Seconds(1f);
        }
    }
}
