namespace Kelmora;

/// <summary>Reserves the strip that the banner is drawn over. Sized once, and kept across scenes.</summary>
public sealed class BannerCanvas : Component
{
    private const float BaseHeight = 50f;

    private static readonly PerRun<BannerCanvas?> instance = new(() => null);

    public required RectTransform bannerArea;

    public void ActivateBanner(bool activate) => bannerArea.SceneObject.SetActive(activate);

    public void SetBannerSize()
    {
        var remote = RemoteManager.Instance;
        var phoneFactor = CheckAboveIphone8() ? remote.BannerSizeHighPhone : remote.BannerSizeLowPhone;
        var factor = CheckIsIpad() ? remote.BannerSizeTablet : phoneFactor;
        bannerArea.SizeDelta = bannerArea.SizeDelta with { Y = factor * BaseHeight };
    }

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
