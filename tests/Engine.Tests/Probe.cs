/*
 * Turns the lifecycle callbacks of a component into calls to one delegate, so that a test can
 * record them or act inside them.
 */
namespace Zumbralo.Engine.Tests;

/// <summary>Hands the name of each of its callbacks to the test.</summary>
internal sealed class Probe(Action<Probe, string> hear) : Component
{
    /// <summary>
    /// Without a name the text would begin with a space, which Trim removes: "created" against "a
    /// created".
    /// </summary>
    public Probe(List<string> heard, string? name = null) : this((_, call) => heard.Add($"{name} {call}".Trim()))
    {
    }

    public static Probe On(string callback, Action<Probe> act) => new((probe, call) =>
    {
        if (call == callback)
            act(probe);
    });

    protected override void OnCreated() => hear(this, "created");

    protected override void OnEnabled() => hear(this, "enabled");

    protected override void OnStart() => hear(this, "start");

    protected override void OnPhysicsStep() => hear(this, "step");

    protected override void OnFrame() => hear(this, "frame");

    protected override void OnLateFrame() => hear(this, "late");

    protected override void OnDisabled() => hear(this, "disabled");

    protected override void OnDestroyed() => hear(this, "destroyed");
}
