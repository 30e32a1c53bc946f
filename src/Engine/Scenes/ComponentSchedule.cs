namespace Zumbralo.Engine.Scenes;

/// <summary>Decides who is called in a frame, in the order in which the components were enabled.</summary>
internal sealed class ComponentSchedule
{
    private readonly Queue<Component> newcomers = new();
    private readonly CallList physicsStep = new("OnPhysicsStep", static c => c.RunPhysicsStep());
    private readonly CallList frame = new("OnFrame", static c => c.RunFrame());
    private readonly CallList lateFrame = new("OnLateFrame", static c => c.RunLateFrame());

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
            newcomers.Enqueue(component);
        physicsStep.Offer(component);
        frame.Offer(component);
        lateFrame.Offer(component);
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, IsStarted: false })
                EngineLog.Guard(component, static c => c.RunStart());
        }
    }

    /// <param name="timeline">Only the components that follow it; null for game time.</param>
    public void RunPhysicsStep(Timeline? timeline)
    {
        StartNewcomers();
        physicsStep.CallAll(timeline);
    }

    public void RunFrame() => Run(frame);

    public void RunLateFrame() => Run(lateFrame);

    private void Run(CallList list)
    {
        StartNewcomers();
        list.CallAll(null, anyTimeline: true);
    }
}
