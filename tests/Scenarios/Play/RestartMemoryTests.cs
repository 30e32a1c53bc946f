using System.Runtime.CompilerServices;

namespace Zumbralo.Scenarios.Play;

/// <summary>
/// The restart in the settings builds the main scene again; what the old scene held must then be free to go, or every
/// restart would add a scene's worth of memory. Each frame is drawn, so that the painter's records take part.
/// </summary>
public sealed class RestartMemoryTests : PlayScenario
{
    // A scene of two toys with their balls holds several megabytes; what stays of one restart is its scene, so a kept
    // scene shows over a few restarts while the noise of pools and bakes stays far below this.
    private const long MostGrowth = 1 << 20;

    [Fact]
    public void ARestartLetsTheOldSceneGoAndWhatStaysDoesNotGrow()
    {
        Begin(Fortune, new SavedMap(Extend: 15) { Balls = BallsOfTier(1, 40) }, new SavedMap(Extend: 8));
        PlayDrawn(3);

        // The first scene lends what it made to those kept across scenes, so the scene after it is the one to watch.
        RestartDrawn();
        var oldScene = WeakReferencesToTheScene();
        RestartDrawn();
        RestartDrawn();
        Assert.Empty(StillAlive(oldScene));

        var (objects, bytes) = (Scene.FindAll<Component>(includeInactive: true).Length, LiveBytes());
        for (var i = 0; i < 5; i++)
            RestartDrawn();
        Assert.Equal(objects, Scene.FindAll<Component>(includeInactive: true).Length);
        Assert.InRange(LiveBytes() - bytes, long.MinValue, MostGrowth);
    }

    private void RestartDrawn()
    {
        Restart();
        PlayDrawn(2);
    }

    private void PlayDrawn(double seconds)
    {
        for (var frame = 0; frame < SimulatedHost.FramesIn(seconds); frame++)
        {
            Game.Host.RunFrames();
            Game.Host.Draw();
        }
    }

    // Apart from the test's own frames, so that no local of it keeps the scene alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Component>[] WeakReferencesToTheScene() =>
        [.. Scene.FindAll<Component>(includeInactive: true).Select(component => new WeakReference<Component>(component))];

    /// <returns>
    /// The types of those that a full collection leaves alive out of the scene, for the failure's text. What outlives
    /// a scene load, such as the start-up's services, is still in the scene.
    /// </returns>
    private static string[] StillAlive(WeakReference<Component>[] references)
    {
        FullCollection();
        var inScene = Scene.FindAll<Component>(includeInactive: true).ToHashSet();
        return
        [
            .. references.Select(Target).OfType<Component>().Where(kept => !inScene.Contains(kept))
                .Select(kept => kept.GetType().Name).Distinct(),
        ];

        static Component? Target(WeakReference<Component> reference) =>
            reference.TryGetTarget(out var kept) ? kept : null;
    }

    private static long LiveBytes()
    {
        FullCollection();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static void FullCollection()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
