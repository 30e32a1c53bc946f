/*
 * Gives each test its own simulated host and empties the static hub before and after it, since
 * handlers left in static fields would otherwise reach the next test.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Framework;

/// <summary>A fresh run with an empty hub.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected FrameworkTest() => ActionManager.ClearActionManagerData();

    protected SimulatedHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        ActionManager.ClearActionManagerData();
        GC.SuppressFinalize(this);
    }

    protected static T Spawn<T>(T component) where T : Component =>
        new SceneObject(typeof(T).Name).Spawn().Add(component);
}
