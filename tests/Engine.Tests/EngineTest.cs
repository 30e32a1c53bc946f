namespace Zumbralo.Engine.Tests;

/// <summary>An empty run on the default screen, with a list in which a test notes what happens.</summary>
public abstract class EngineTest : IDisposable
{
    protected SimulatedHost Host { get; } = new();

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>A camera for the interface, and a canvas of 1080 by 2160 units holding the elements.</summary>
    protected static SceneObject SpawnCanvas(params SceneObject[] elements)
    {
        if (Camera.Showing(Layers.UI) is null)
            new SceneObject("Camera", new Vector3(0f, 0f, -10f)) { new Camera() }.Spawn();
        return new SceneObject("Canvas", new RectTransform()) { new Canvas(), elements }.Spawn();
    }

    /// <summary>The screen point at so many canvas units from the centre.</summary>
    protected static Vector2 OnCanvas(float x, float y) =>
        Screen.Size / 2f + new Vector2(x, y) * Screen.Width / Canvas.Width;

    /// <summary>Compares what was noted since the last call, joined by commas.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Heard));
        Heard.Clear();
    }
}
