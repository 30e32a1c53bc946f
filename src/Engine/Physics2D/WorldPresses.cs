namespace Zumbralo.Engine.Physics2D;

/// <summary>Brings a press of the pointer to the <see cref="IWorldPressHandler"/> under it.</summary>
public static class WorldPresses
{
    /// <summary>The object that would hear a press at a screen point, if any.</summary>
    public static SceneObject? HandlerAt(Vector2 screenPoint) => Camera.Main is { } camera
        ? World2D.OverlapCircle(camera.ScreenToWorld(screenPoint.AtDepth()).XY(), radius: 0f)
            .Select(collider => collider.SceneObject)
            .FirstOrDefault(target => target.Find<IWorldPressHandler>() is not null)
        : null;

    internal static void Deliver()
    {
        if (Pointer.WentDown)
            HandlerAt(Pointer.Position)?.Notify<IWorldPressHandler>(static handler => handler.OnPressed());
    }
}
