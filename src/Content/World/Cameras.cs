namespace Zumbralo.Content.World;

internal static class Cameras
{
    private const float ViewHalfHeight = 8.5f;

    /// <summary>The toy with the arrows at its sides fills the width of a screen twice as high as wide.</summary>
    private const float ViewWidth = ViewHalfHeight;

    // With the camera's glide, this moves the toy a little further than the finger went.
    private const float DragSensitivity = 0.22f;

    private static readonly Vector3 Position = new(0f, 0f, -10f);

    public static SceneObject Interface(out Camera camera) => new("InterfaceCamera", Position)
    {
        new Camera
        {
            OrthographicSize = ViewHalfHeight,
            Depth = 1,
            CullingMask = LayerMask.Only(Layers.UI),
        }.As(out camera),
    };

    public static SceneObject World() => new SceneObject("WorldCamera", Position) { Tag = Camera.MainTag }
        .With(new Camera { OrthographicSize = ViewHalfHeight, CullingMask = LayerMask.AllBut(Layers.UI) })
        .With(new CameraController
        {
            sensitivity = DragSensitivity,
            verticalBounds = Vector2.Zero,
            minViewWidth = ViewWidth,
        });
}
