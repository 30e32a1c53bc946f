namespace Zumbralo.Playtest;

/// <summary>Works out where things are on the screen, without drawing them.</summary>
internal static class Sight
{
    private const float FaintestOpacity = 0.01f;

    /// <summary>Null when it is off the screen.</summary>
    public static Vector2? CentreOf(SceneObject target) =>
        OnScreen(target, (target.Transform as RectTransform)?.Rect ?? default) is { Center: var centre }
        && Screen.SafeArea.Contains(centre)
            ? centre
            : null;

    /// <summary>Not faded out, scaled to nothing, masked away or off the screen. It may be covered.</summary>
    public static bool Shows(TextRenderer text) =>
        text.IsRunning
        && text.Color.A * RenderGroup.OpacityOf(text.Transform) >= FaintestOpacity
        && OnScreen(text.SceneObject, text.LocalBounds) is { Width: >= 1f, Height: >= 1f } box
        && box.Overlaps(Screen.SafeArea)
        && Masks(text.Transform.Parent).All(box.Overlaps);

    private static IEnumerable<Rect> Masks(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.SceneObject.Find<RectMask>() is { } mask)
                yield return OnScreen(mask.SceneObject, mask.ClipRect) ?? default;
        }
    }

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
