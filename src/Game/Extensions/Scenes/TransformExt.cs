namespace KelmoraExtension;

public static partial class TransformExt
{
    /// <summary>Moves a world object onto a canvas, to where the main camera shows it.</summary>
    /// <returns>Its new world position.</returns>
    public static Vector3 Set3DObjectToUI(
        this Transform objectTR, Camera uiCamera, Transform canvasTransform, Vector3 scale)
    {
        var point = objectTR.Position.Calculate3DObjectToUIPos(uiCamera, canvasTransform, scale);
        objectTR.SetParent(canvasTransform);
        objectTR.SceneObject.Layer = Layers.UI;
        objectTR.Position = point;
        objectTR.LocalScale = scale;
        return point;
    }
}
