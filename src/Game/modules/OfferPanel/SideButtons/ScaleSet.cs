namespace Kelmora;

/// <summary>Scales an element of the interface by the class of the device, once, before its first frame.</summary>
public sealed class ScaleSet : Component
{
    public SystemControlManager? systemControlManager;
    public Vector3 lowPhoneScale = Vector3.One;
    public Vector3 highPhoneScale = Vector3.One;
    public Vector3 iPadScale = Vector3.One;

    public void SetSize()
    {
        systemControlManager ??= KelmoraManagers.Instance.SystemControlManager;
        SetUISize();
    }

    protected override void OnStart() => SetSize();

    private void SetUISize() =>
        Transform.LocalScale = systemControlManager?.Pick(lowPhoneScale, highPhoneScale, iPadScale) ?? lowPhoneScale;
}
