/*
 * Pins down the order in which components are created, enabled, started, called and destroyed,
 * within one frame and across scene loads. Probes write their callbacks to the inherited Heard
 * list, and AssertHeard compares what was added since the last check. Spawn wakes an active object
 * at once, while starts, frame calls and the final destroyed calls wait for RunFrames.
 */
namespace Zumbralo.Engine.Tests.Scenes;

public class ComponentLifeTests : EngineTest
{
    [Fact]
    public void ASceneWakesInHierarchyOrderBeforeAnythingStarts()
    {
        var child = new SceneObject("Child") { new Probe(Heard, "b") };
        // The child is listed before the root's own probe, yet "a" wakes first: an object's own
        // components come before its children. Destruction ends the other way round, with "b
        // destroyed" first.
        var root = new SceneObject("Root") { child, new Probe(Heard, "a") };
        AssertHeard("");

        root.Spawn();
        AssertHeard("a created, a enabled, b created, b enabled");
        Host.RunFrames();
        AssertHeard("a start, b start, a step, b step, a frame, b frame, a late, b late");

        root.Destroy();
        Assert.False(root.IsAlive);
        AssertHeard("a disabled, b disabled");
        Host.RunFrames();
        AssertHeard("b destroyed, a destroyed");
        Assert.False(child.IsAlive);
    }

    [Fact]
    public void CreationWaitsForTheObjectAndStartForTheSwitchAndNeitherComesTwice()
    {
        var probe = new Probe(Heard) { IsEnabled = false };
        var thing = new SceneObject("Thing") { probe }.Hidden().Spawn();
        Host.RunFrames();
        AssertHeard("");

        thing.SetActive(true);
        Host.RunFrames();
        AssertHeard("created");

        probe.IsEnabled = true;
        Host.RunFrames();
        AssertHeard("enabled, start, step, frame, late");

        thing.SetActive(false);
        thing.SetActive(true);
        Host.RunFrames();
        AssertHeard("disabled, enabled, step, frame, late");
    }

    [Fact]
    public void AComponentAddedInMidFrameWakesAtOnceAndStartsBeforeItsFirstCall()
    {
        new SceneObject("Thing")
        {
            Probe.On("frame", adder =>
            {
                // The new probe is awake before Add returns, so "added" comes third. It misses the
                // frame pass under way and starts in time for the late one.
                adder.SceneObject.Add(new Probe(Heard));
                Heard.Add("added");
                adder.IsEnabled = false;
            }),
        }.Spawn();

        Host.RunFrames();
        AssertHeard("created, enabled, added, start, late");
    }

    [Fact]
    public void AnObjectDestroyedInItsOwnCreationNeverStarts()
    {
        new SceneObject("Copy")
        {
            new Probe((probe, call) =>
            {
                Heard.Add(call);
                // The object dies before its first probe is enabled, so neither enabled nor
                // disabled is heard, and the sibling is not even created.
                if (call == "created")
                    probe.SceneObject.Destroy();
            }),
            new Probe(Heard, "sibling"),
        }.Spawn();

        Host.RunFrames(2);
        AssertHeard("created, destroyed");
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void AComponentThatSetsItsOwnSwitchInCreationIsEnabledOnlyAfterwards()
    {
        new SceneObject("Thing")
        {
            new Probe((probe, call) =>
            {
                // The switch is set before the call is written down, so enabling from within the
                // setter would put "enabled" ahead of "created".
                probe.IsEnabled = true;
                Heard.Add(call);
            }),
        }.Spawn();

        AssertHeard("created, enabled");
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        var faulty = Probe.On("frame", _ => throw new FormatException("Oops"));
        new SceneObject("Thing") { faulty, new Probe(Heard) }.Spawn();

        Assert.Contains("Oops", Assert.Throws<LoggedException>(() => Host.RunFrames()).Message);
        AssertHeard("created, enabled, start, step, frame, late");
    }

    [Fact]
    public void ALoadWaitsForTheEndOfTheFrameAndSparesWhatIsKept()
    {
        // It lies under First, which is unloaded, and outlives it because it asked to be kept when
        // it was created.
        var kept = new SceneObject("Kept") { Probe.On("created", probe => probe.SceneObject.KeepAcrossScenes()) };
        Scene.Begin(
            new Template("First", () => new SceneObject("First") { kept, new Probe(Heard, "old") }),
            new Template("Second", () => new SceneObject("Second") { new Probe(Heard, "new") }));
        Host.RunFrames();
        Heard.Clear();

        Scene.Load("Second");
        Assert.Equal("First", Scene.Name);
        Host.RunFrames();

        AssertHeard("old disabled, old destroyed, new created, new enabled, new start");
        Assert.Equal(["Kept", "Second"], Scene.ActiveObjects.Select(member => member.Name));
    }
}
