/*
 * Writes one of three configured scales to the element's local scale, chosen through
 * DeviceClass.Pick, at start or whenever SetSize is called.
 */
using Kelmora;

namespace GameProject;

/// <summary>Gives an interface element the scale for this class of device.</summary>
public sealed class SetScale : Component
{
    public Vector3 lowPhoneScale = Vector3.One;
    public Vector3 highPhoneScale = Vector3.One;
    public Vector3 iPadScale = Vector3.One;
    /// <summary>
    /// When false, the scale stays as it is until other code calls SetSize.
    /// </summary>
    public bool setOnStart = true;

    private SystemControlManager? systemControlManager;

    public void SetSize()
    {
        systemControlManager = KelmoraManagers.Instance.SystemControlManager;
        SetUISize();
    }

    protected override void OnStart()
    {
        if (setOnStart)
            SetSize();
    }

    private void SetUISize()
    {
        // Without a RectTransform or a SystemControlManager the scale is left untouched.
        if (Transform is RectTransform && systemControlManager is not null)
            Transform.LocalScale = systemControlManager.Pick(lowPhoneScale, highPhoneScale, iPadScale);
    }
}
