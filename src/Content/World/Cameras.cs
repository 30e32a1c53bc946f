namespace Zumbralo.Content.World;

internal static class Cameras
{
    private const float ViewHalfHeight = 8.5f;
    private const float Distance = 10f;

    public static SceneObject Interface(out Camera camera) => new("InterfaceCamera", new Vector3(0f, 0f, -Distance))
    {
        new Camera { OrthographicSize = ViewHalfHeight, Depth = 1, CullingMask = LayerMask.Only(Layers.UI) }.As(out camera),
    };

    public static SceneObject World() => new SceneObject("WorldCamera", new Vector3(0f, 0f, -Distance)) { Tag = Camera.MainTag }
        .With(new Camera { OrthographicSize = ViewHalfHeight, CullingMask = LayerMask.AllBut(Layers.UI) })
        .With(new SceneObject("Sky", new Vector3(0f, 0f, 50f)) { new SpriteRenderer(Skins.Wash(Palette.Sky), new Vector2(14f, 17.2f)) });
}
