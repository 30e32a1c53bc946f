namespace Zumbralo.Engine.UI;

/// <summary>
/// The root of a user interface: 1080 units wide, and standing in the world of the camera that shows the UI layer
/// so that it fills that camera's view. A canvas within a canvas only gives its branch a sorting order of its own.
/// </summary>
public sealed class Canvas : RenderGroup
{
    public const float Width = 1080f;

    private const float DistanceFromCamera = 10f;

    public override Rect LocalBounds => SceneObject.RectTransform.Rect;

    /// <summary>How much of the screen it covers, in screen points.</summary>
    public Vector2 PixelSize => LocalBounds.Size * (Screen.Width / Width);

    /// <summary>The width and height of a canvas on this screen.</summary>
    public static Vector2 Size => Screen.Size * (Width / Screen.Width);

    protected override void OnCreated()
    {
        SceneObject.Layer = Layers.UI;
        FitCamera();
    }

    // Every frame, because a canvas that is kept across scenes outlives its camera.
    protected override void OnLateFrame() => FitCamera();

    protected override void OnStart() => FitCamera();

    private void FitCamera()
    {
        if (Transform.Parent?.SceneObject.FindInParents<Canvas>() is not null)
            return;

        var rect = SceneObject.RectTransform;
        rect.SizeDelta = Size;
        if (Camera.Showing(Layers.UI) is not { } camera)
            return;

        rect.Position = camera.Transform.Position + Vectors.Forward * DistanceFromCamera;
        rect.LocalScale = new Vector3(camera.ViewSize.X / Width);
    }
}
