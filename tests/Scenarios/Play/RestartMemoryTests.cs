using System.Runtime.CompilerServices;

namespace Zumbralo.Scenarios.Play;

/// <summary>
/// The restart in the settings builds the main scene again; what the old scene held must then be free to go, or every
/// restart would add a scene's worth of memory. Each frame is drawn, so that the painter's records take part. Objects
/// are counted rather than bytes, which the runtime's own growth blurs.
/// </summary>
public sealed class RestartMemoryTests : PlayScenario
{
    [Fact]
    public void EachRestartLetsTheSceneThatItLeavesGo()
    {
        Begin(Fortune, new SavedMap(Extend: 15) { Balls = BallsOfTier(1, 40) }, new SavedMap(Extend: 8));
        PlayDrawn(3);

        // The first scene lends what it made to those kept across scenes, so the scenes after it are the ones to watch.
        RestartDrawn();
        var objects = ObjectCount();
        var left = new List<WeakReference<Component>>();
        for (var i = 0; i < 5; i++)
        {
            left.AddRange(WeakReferencesToTheScene());
            RestartDrawn();
        }

        Assert.Empty(StillAlive(left));
        Assert.Equal(objects, ObjectCount());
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

    // This and the next stand apart from the test's own frame, where a debug build would keep what they find alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int ObjectCount() => Scene.FindAll<Component>(includeInactive: true).Length;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Component>[] WeakReferencesToTheScene() =>
        [.. Scene.FindAll<Component>(includeInactive: true).Select(component => new WeakReference<Component>(component))];

    /// <returns>
    /// The types of those that a full collection leaves alive out of the scene, for the failure's text. What outlives
    /// a scene load, such as the start-up's services, is still in the scene.
    /// </returns>
    private static string[] StillAlive(List<WeakReference<Component>> references)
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

    private static void FullCollection()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
