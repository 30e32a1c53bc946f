namespace Zumbralo.Engine.UI;

/// <summary>Text in a rectangle of the user interface; a point is a canvas unit.</summary>
public sealed class Label(string text, TextStyle style) : TextRenderer(text, style)
{
    public override Rect LocalBounds => SceneObject.RectTransform.Rect;
}
