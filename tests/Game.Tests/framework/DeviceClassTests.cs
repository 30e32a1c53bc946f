/*
 * Spawns a hidden banner on a simulated screen, then checks that the screen's size and density
 * decide both the object's scale and the banner height that the canvas manager sets.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Framework;

public sealed class DeviceClassTests
{
    /// <summary>
    /// The last two rows differ only in density: 1280 pixels of diagonal make about 4.8 inches at
    /// 264 dpi and 9.7 at 132, and only the second takes iPadScale.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 180, 1f, 150f)]
    [InlineData(480, 960, 180, 2f, 160f)]
    [InlineData(1080, 2400, 300, 2f, 160f)]
    [InlineData(768, 1024, 264, 2f, 160f)]
    [InlineData(768, 1024, 132, 3f, 67f)]
    public void TheScreenChoosesScalesAndTheBanner(int width, int height, float dpi, float scale, float bannerHeight)
    {
        using var host = new SimulatedHost(screen: new ScreenSize(width, height, dpi));
        Resources.Add(KelmoraManagers.Folder, new SystemControlManager { Name = "SystemControlManager" });
        var banner = new SceneObject("Banner", Place.At(0f, 0f, 500f, 0f))
        {
            new ObjectSizeSetter { highPhoneScale = new Vector3(2f), iPadScale = new Vector3(3f) },
        }.Hidden().Spawn();

        new CanvasManager { bannerArea = banner.RectTransform }.SetBannerSize();
        host.RunFrames();

        Assert.Equal(new Vector2(500f, bannerHeight), banner.RectTransform.SizeDelta);
        Assert.Equal(scale, banner.Transform.LocalScale.X);
    }
}
