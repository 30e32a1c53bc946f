namespace Zumbralo.Engine.UI;

/// <summary>Its descendants are neither drawn nor hit outside its rectangle.</summary>
public sealed class RectMask : Component, IClipSource
{
    public Rect ClipRect => SceneObject.RectTransform.Rect;
}
