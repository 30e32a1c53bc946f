using Kelmora;
using Zumbralo.Playtest;

namespace Zumbralo.Scenarios.Shop;

public class ShopLayoutTests
{
    /// <param name="factor">Of the banner strip, on every device class; 0 keeps the defaults.</param>
    [Theory]
    [InlineData(480, 960, 180, 0f, "HighPhonePanel")]
    [InlineData(480, 960, 180, 4.5f, "HighPhonePanel")]
    [InlineData(540, 960, 180, 0f, "LowPhonePanel")]
    [InlineData(540, 960, 180, 4.5f, "LowPhonePanel")]
    [InlineData(768, 1024, 132, 0f, "IpadPanel")]
    [InlineData(768, 1024, 132, 4f, "IpadPanel")]
    [InlineData(1080, 1920, 220, 4f, "IpadPanel")]
    public void EachDeviceKeepsItsOwnPanelWhichLeavesTheBannerFree(
        int width, int height, int dpi, float factor, string panel)
    {
        var setup = new GameSetup { Screen = new ScreenSize(width, height, dpi) };
        if (factor > 0f)
        {
            foreach (var key in new[] { "banner_size_tablet", "banner_size_low_phone", "banner_size_high_phone" })
                setup.Remote[key] = factor;
        }

        using var game = new GameRun(setup);
        ActionManager.OnShopStatusChanged!(CallbackStatus.Start);
        game.Host.Wait(0.3);
        var shop = Assert.Single(Scene.FindAll<ShopController>(includeInactive: true)).SceneObject;
        Assert.Equal(panel, shop.Name);

        var strip = Scene.Find<BannerCanvas>()!.bannerArea;
        var bannerTop = OnScreen(strip, strip.Rect.Max).Y;
        foreach (var tab in new[] { "TeamTab", "TicketTab", "MoneyTab" })
        {
            game.Tap(tab);
            game.Host.Wait(0.3);
            Assert.Contains("ShopExitButton", Player.Buttons);
            Assert.All(shop.FindAllInChildren<Control>(), control =>
            {
                var place = control.SceneObject.RectTransform;
                var (min, max) = (OnScreen(place, place.Rect.Min), OnScreen(place, place.Rect.Max));
                Assert.True(min.Y > bannerTop - 0.5f && min.X > -0.5f && max.X < width + 0.5f, control.SceneObject.Name);
            });
        }
    }

    private static Vector2 OnScreen(RectTransform place, Vector2 point) =>
        Camera.Showing(Layers.UI)!.WorldToScreen(place.ToWorldPoint(point.AtDepth())).XY();
}
