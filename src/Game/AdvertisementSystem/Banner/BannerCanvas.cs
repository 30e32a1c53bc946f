namespace Kelmora;

/// <summary>Reserves the strip that the banner is drawn over. Sized once, and kept across scenes.</summary>
public sealed class BannerCanvas : Component
{
    private const float BaseHeight = 50f;

    private static readonly PerRun<BannerCanvas?> instance = new(() => null);

    public required RectTransform bannerArea;

    /// <summary>The canvas that this run keeps, once one has been created.</summary>
    public static BannerCanvas? Kept => Exists(instance.Value) ? instance.Value : null;

    /// <summary>The height that a strip takes on this screen, in canvas units, before any canvas is created.</summary>
    public static float HeightFor(SystemControlManager device, RemoteManager remote)
    {
        var phoneFactor = device.CheckAboveIphone8() ? remote.BannerSizeHighPhone : remote.BannerSizeLowPhone;
        return (device.CheckIsIpad() ? remote.BannerSizeTablet : phoneFactor) * BaseHeight;
    }

    public void ActivateBanner(bool activate) => bannerArea.SceneObject.SetActive(activate);

    public void SetBannerSize() =>
        bannerArea.SizeDelta = bannerArea.SizeDelta with
        {
            Y = HeightFor(SystemControlManager.Instance, RemoteManager.Instance),
        };

    public bool CheckIsIpad() => SystemControlManager.Instance.IsIpad;

    public bool CheckAboveIphone8() => SystemControlManager.Instance.AboveIphone8;

    public float DeviceDiagonalSizeInInches() => SystemControlManager.Instance.DeviceDiagonalSizeInInches();

    protected override void OnCreated()
    {
        if (Exists(instance.Value))
        {
            SceneObject.Destroy();
            return;
        }

        instance.Value = this;
        SetBannerSize();
        SceneObject.KeepAcrossScenes();
    }
}
