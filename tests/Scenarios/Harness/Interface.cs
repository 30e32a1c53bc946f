namespace Zumbralo.Scenarios;

/// <summary>Where the controls stand on the screen.</summary>
internal static class Interface
{
    /// <summary>In pixels, counted up from the bottom left as the camera counts them.</summary>
    public static Rect OnScreen(RectTransform place) => Rect.Between(
        Screen(place, place.Rect.Min), Screen(place, place.Rect.Max));

    private static Vector2 Screen(RectTransform place, Vector2 point) =>
        Camera.Showing(Layers.UI)!.WorldToScreen(place.ToWorldPoint(point.AtDepth())).XY();
}
