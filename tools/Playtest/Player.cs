namespace Zumbralo.Playtest;

/// <summary>Plays the running game by object name, with real taps.</summary>
public sealed class Player(SimulatedHost host)
{
    /// <summary>The controls that a tap on their centre would reach now.</summary>
    public static IEnumerable<string> Buttons => Scene.FindAll<Control>()
        .Select(control => control.SceneObject)
        .Where(control => UiRaycast.HandlerAt(CentreOf(control)) == control)
        .Select(control => control.Name);

    public static IEnumerable<string> Texts => Scene.FindAll<TextRenderer>()
        .Where(text => text.IsRunning && text.Color.A > 0f && !string.IsNullOrEmpty(text.Text))
        .Select(text => text.Text);

    /// <summary>The screen point of a pixel of the picture, counted from its top left corner.</summary>
    public static Vector2 Pixel(float x, float y) => new(x, Screen.Height - y);

    public void Tap(string name) => host.Tap(
        Scene.ActiveObjects.Where(target => target.Name == name).Select(CentreOf).Cast<Vector2?>()
            .FirstOrDefault(point => Screen.SafeArea.Contains(point!.Value))
        ?? throw new InvalidOperationException($"Not on screen: {name}"));

    private static Vector2 CentreOf(SceneObject target)
    {
        var (camera, local) = target.Transform is RectTransform rect
            ? (Camera.Showing(Layers.UI), rect.Rect.Center)
            : (Camera.Main, Vector2.Zero);
        return camera?.WorldToScreen(Vector3.Transform(local.AtDepth(), target.Transform.LocalToWorld)).XY()
            ?? -Vector2.One;
    }
}
