/*
 * Searches the canvases from the highest sorting order down, and each one's tree from front to
 * back, for the first element that stops the pointer. From that hit, NearestHandler climbs to the
 * object that takes the press. UiPointer relies on both steps, while controls use ToLocal to read
 * a screen point in their own rectangles.
 */
namespace Zumbralo.Engine.UI;

/// <summary>Finds what the user interface has at a screen point.</summary>
public static class UiRaycast
{
    /// <summary>The topmost element that stops the pointer there, if any.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint) => Renderer.Ungrouped.OfType<Canvas>()
        .Where(canvas => Groups(canvas.Transform).All(group => group.BlocksRaycasts))
        .OrderByDescending(canvas => (canvas.SortingOrder, canvas.InstanceId))
        .Select(canvas => HitIn(canvas.Transform, screenPoint))
        .FirstOrDefault(hit => hit is not null);

    /// <summary>The object that a press there would reach, if it is willing to take one.</summary>
    public static SceneObject? HandlerAt(Vector2 screenPoint) => NearestHandler<IPointerHandler>(HitAt(screenPoint));

    /// <summary>
    /// When the nearest handler is not running or not interactable the result is null; no handler
    /// further up takes its place.
    /// </summary>
    internal static SceneObject? NearestHandler<T>(SceneObject? hit) where T : class, IPointerHandler =>
        hit?.FindInParents<T>() is Component { IsRunning: true } handler && IsInteractable(handler.SceneObject)
            ? handler.SceneObject
            : null;

    /// <summary>
    /// Without a camera for the UI layer, or with a matrix that has no inverse, the point is
    /// negative infinity, which lies in no rectangle.
    /// </summary>
    internal static Vector2 ToLocal(RectTransform rect, Vector2 screenPoint) =>
        Camera.Showing(Layers.UI) is { } camera && Matrix3x2.Invert(rect.LocalToWorld.Flattened(), out var toLocal)
            ? Vector2.Transform(rect.ScreenToWorld(screenPoint, camera).XY(), toLocal)
            : new Vector2(float.NegativeInfinity);

    /// <summary>
    /// Asked only after the hit is found, so a disabled control still stops the pointer. An object
    /// without a Control passes the first test.
    /// </summary>
    private static bool IsInteractable(SceneObject target) =>
        target.Find<Control>() is not { IsInteractable: false }
        && Groups(target.Transform).All(group => group.IsInteractable);

    /// <summary>
    /// Goes from the object itself to the root, past any canvas between, so an outer group also
    /// governs a nested canvas.
    /// </summary>
    private static IEnumerable<CanvasGroup> Groups(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.SceneObject.Find<CanvasGroup>() is { } group)
                yield return group;
        }
    }

    // The reverse of the drawing order: last child first, and an object after its children.
    private static SceneObject? HitIn(Transform branch, Vector2 screenPoint)
    {
        if (IsOutOfReach(branch, screenPoint))
            return null;

        for (var i = branch.Children.Count - 1; i >= 0; i--)
        {
            var child = branch.Children[i];
            // A nested canvas is left out here, because HitAt takes canvases by their own sorting
            // order.
            var isOnThisCanvas = child.SceneObject.IsActive && child.SceneObject.Find<Canvas>() is null;
            if (isOnThisCanvas && HitIn(child, screenPoint) is { } hit)
                return hit;
        }

        return StopsPointer(branch.SceneObject) && Covers(branch, screenPoint) ? branch.SceneObject : null;
    }

    /// <summary>
    /// Rules out the whole branch. Without a mask, a child that sticks out of its parent can still
    /// be hit.
    /// </summary>
    private static bool IsOutOfReach(Transform branch, Vector2 screenPoint) =>
        branch.SceneObject.Find<CanvasGroup>() is { BlocksRaycasts: false }
        || (branch.SceneObject.Find<RectMask>() is not null && !Covers(branch, screenPoint));

    private static bool StopsPointer(SceneObject element) =>
        element.Components.Any(part => part.IsRunning && part is IRaycastTarget { IsRaycastTarget: true });

    private static bool Covers(Transform transform, Vector2 screenPoint) =>
        transform is RectTransform rect && rect.Rect.Contains(ToLocal(rect, screenPoint));
}
