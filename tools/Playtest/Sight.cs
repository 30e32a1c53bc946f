namespace Zumbralo.Playtest;

/// <summary>Works out where things are on the screen, and whether a text on it can be seen.</summary>
internal static class Sight
{
    private const float FaintestOpacity = 0.01f;

    /// <summary>Pixels of full ink: less than this is a speck, not a text.</summary>
    private const float LeastInk = 4f;

    /// <summary>Of its ink, what must come through: a dimmed text still reads, one under a panel does not.</summary>
    private const float LeastShare = 0.2f;

    /// <summary>Null when it is off the screen.</summary>
    public static Vector2? CentreOf(SceneObject target) =>
        OnScreen(target, (target.Transform as RectTransform)?.Rect ?? default) is { Center: var centre }
        && Screen.SafeArea.Contains(centre)
            ? centre
            : null;

    /// <summary>
    /// As the next frame would draw it: not faded out, scaled to nothing, masked away, off the screen or covered.
    /// The first tests only spare that drawing.
    /// </summary>
    public static bool Shows(TextRenderer text) =>
        text.IsRunning
        && text.Color.A * RenderGroup.OpacityOf(text.Transform) >= FaintestOpacity
        && OnScreen(text.SceneObject, text.LocalBounds) is { Width: >= 1f, Height: >= 1f } box
        && box.Overlaps(Screen.SafeArea)
        && text.MeasureInk() is var (painted, showing)
        && showing >= LeastInk
        && showing >= LeastShare * painted;

    private static Rect? OnScreen(SceneObject target, Rect local)
    {
        var layer = (target.FindInParents<RenderGroup>()?.SceneObject ?? target).Layer;
        if (Camera.Showing(layer) is not { } camera)
            return null;

        var world = local.Transformed(target.Transform.LocalToWorld.Flattened());
        return Rect.Between(
            camera.WorldToScreen(world.Min.AtDepth()).XY(), camera.WorldToScreen(world.Max.AtDepth()).XY());
    }
}
