/*
 * Gives its object one of three positions and scales, chosen by SystemControlManager.Pick. This
 * happens at start if setOnStart is true, or whenever other code calls SetSize, as UIPanelBase
 * does before it records the panel's scale.
 */
namespace Kelmora;

/// <summary>Places and scales its object by device class.</summary>
public sealed class ObjectSizeSetter : Component
{
    public SizeSetterType sizeSetterType;
    public Vector3 lowPhonePos, highPhonePos, iPadPos;
    public Vector3 lowPhoneScale = Vector3.One, highPhoneScale = Vector3.One, iPadScale = Vector3.One;
    public SystemControlManager? systemControlManager;
    /// <summary>
    /// When false, nothing is placed until another component calls SetSize.
    /// </summary>
    public bool setOnStart = true;

    public void SetSize()
    {
        systemControlManager = SystemControlManager.Instance;
        var position = systemControlManager.Pick(lowPhonePos, highPhonePos, iPadPos);
        // A UI element is placed relative to its anchors, anything else in world space; the scale
        // is local in both cases.
        if (sizeSetterType == SizeSetterType.UI)
            SceneObject.RectTransform.AnchoredPosition = position;
        else
            Transform.Position = position;
        Transform.LocalScale = systemControlManager.Pick(lowPhoneScale, highPhoneScale, iPadScale);
    }

    protected override void OnStart()
    {
        if (setOnStart)
            SetSize();
    }
}
