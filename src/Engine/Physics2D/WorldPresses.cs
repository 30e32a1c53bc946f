namespace Zumbralo.Engine.Physics2D;

internal static class WorldPresses
{
    public static void Deliver()
    {
        if (!Pointer.WentDown || Camera.Main is not { } camera)
            return;

        var point = camera.ScreenToWorld(Pointer.Position.AtDepth()).XY();
        World2D.OverlapCircle(point, radius: 0f)
            .Select(collider => collider.SceneObject)
            .FirstOrDefault(target => target.Find<IWorldPressHandler>() is not null)
            ?.Notify<IWorldPressHandler, Vector2>(point, static (handler, _) => handler.OnPressed());
    }
}
