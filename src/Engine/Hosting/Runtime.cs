using SkiaSharp;

namespace Zumbralo.Engine.Hosting;

/// <summary>
/// One run of the game. A host makes it, loads the first scene, then feeds it input and time and asks it to draw.
/// A process holds one at a time.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly Painter painter = new();
    private bool isCollectionDue;

    /// <exception cref="StartupException">The data folder is unwritable or in use.</exception>
    public Runtime(RuntimeOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("The previous run has not been disposed.");

        Options = options;
        Owned.Push(DataFolder.Claim(options.DataFolder));
        current = this;
        if (options.Seed is { } seed)
            SharedRandom.Seed(seed);

        // Before anything is read, so that no file of a set is seen without the others.
        Saver.FinishCommittedSets(options.DataFolder);
        SettingsStore.Load();
    }

    public RuntimeOptions Options { get; }

    public int TargetFrameRate { get; internal set; } = 60;

    internal static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    internal ComponentSchedule Components { get; } = new();

    internal List<ISimulation> Simulations { get; } = [];

    internal Stack<IDisposable> Owned { get; } = new();

    /// <param name="seconds">Real time since the previous frame.</param>
    public void RunFrame(double seconds)
    {
        // What a scene's loading and its first frame leave alive would otherwise be promoted by the first collections
        // of play, some seconds in, each of which stops a frame for tens of milliseconds. Here, once that frame is on
        // screen, it holds up only the frame after it, which follows the loading.
        if (isCollectionDue)
        {
            isCollectionDue = false;
            PromoteWhatLoadingLeft();
        }

        Clock.BeginFrame(seconds);
        Components.StartNewcomers();
        Background.DeliverFinished();
        DeliverInput();

        // Whoever asked for another scene may have begun to take this one apart.
        if (!Scene.IsLoadPending)
            Advance();
        Scene.EndFrame();
        Components.StartNewcomers();
        Saver.SaveIfDue(Clock.RealTime);
    }

    /// <summary>Draws the screen scaled to fill a canvas of the given size in pixels.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        painter.DrawFrame(canvas, new Vector2(width, height));
        isCollectionDue |= Scene.TakeUndrawn();
    }

    internal (float Painted, float Showing) MeasureInk(Renderer renderer) => painter.Measure(renderer, Screen.Size);

    public void SetFocus(bool hasFocus)
    {
        foreach (var listener in Scene.FindAll<IFocusListener>())
            EngineLog.Guard(() => listener.OnFocusChanged(hasFocus));
        if (!hasFocus)
            Saver.SaveAll();
    }

    /// <summary>Ends every object and saves the stored settings and every file that waits to be written.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Scene.DestroyEverything();
        Saver.SaveAll();
        painter.Dispose();
        while (Owned.TryPop(out var resource))
            EngineLog.Guard(resource.Dispose);
        current = null;
    }

    // A collection moves what survives it one generation up: twice, for what the loading made to reach the oldest,
    // which play collects least often.
    private static void PromoteWhatLoadingLeft()
    {
        for (var i = 0; i < GC.MaxGeneration; i++)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private static void DeliverInput()
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        WorldPresses.Deliver();
        UiPointer.Deliver();
    }

    private void Advance()
    {
        // Only after the input, so that a tap which pauses the game stops it in this very frame.
        Clock.AdvanceGameTime();
        var steps = Clock.TakePhysicsSteps();
        for (var i = 0; i < steps; i++)
            StepPhysics(null, Clock.PhysicsStep);

        // A timeline that a step enables waits for the next frame.
        var timelines = Timeline.All;
        for (int i = 0, count = timelines.Count; i < count && i < timelines.Count; i++)
            StepTimeline(timelines[i], steps);

        Components.RunFrame();
        Routines.ResumeFrameWaits();
        Tweens.AdvanceFrame();
        Components.RunLateFrame();
        Tweens.AdvanceLateFrame();
    }

    private void StepTimeline(Timeline timeline, int gameSteps)
    {
        timeline.BeginFrame(gameSteps);
        for (var i = 0; i < timeline.Steps; i++)
        {
            StepPhysics(timeline, timeline.StepLength);
            timeline.EndStep();
        }
    }

    /// <param name="timeline">Null for game time.</param>
    private void StepPhysics(Timeline? timeline, float seconds)
    {
        Clock.BeginStep(seconds);
        Components.RunPhysicsStep(timeline);
        Tweens.AdvancePhysicsStep(timeline, seconds);
        for (var i = 0; i < Simulations.Count; i++)
        {
            if (Simulations[i].Timeline == timeline)
                Simulations[i].Step(seconds);
        }

        Routines.ResumePhysicsWaits(timeline);
    }
}
