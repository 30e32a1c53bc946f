using Kelmora;

namespace GameProject;

/// <summary>Gives an interface element the size for this class of device, once, when it starts.</summary>
public sealed class PlatformDependSizeDeltaSetter : Component
{
    /// <summary>The managers root's, unless set.</summary>
    public SystemControlManager? systemControlManager;

    public Vector2 sizeDeltaTablet;
    public Vector2 sizeDeltaLowPhone;
    public Vector2 sizeDeltaHighPhone;

    public void SetSize()
    {
        systemControlManager ??= KelmoraManagers.Instance.SystemControlManager;
        SetUISize();
    }

    protected override void OnStart() => SetSize();

    private void SetUISize()
    {
        if (Transform is RectTransform rect && systemControlManager is not null)
            rect.SizeDelta = systemControlManager.Pick(sizeDeltaLowPhone, sizeDeltaHighPhone, sizeDeltaTablet);
    }
}
