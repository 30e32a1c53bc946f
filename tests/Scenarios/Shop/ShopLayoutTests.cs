/*
 * Opens the shop on screens of several sizes, densities and banner heights and checks which panel
 * is chosen. It then goes through the tabs and checks that every control stays above the banner
 * and between the sides of the screen.
 */
using Kelmora;
using Zumbralo.Playtest;
using static Zumbralo.Scenarios.Interface;

namespace Zumbralo.Scenarios.Shop;

public class ShopLayoutTests
{
    /// <param name="factor">Of the banner strip, on every kind of screen; null keeps the defaults.</param>
    [Theory]
    [InlineData(480, 960, 180, null, "HighPhonePanel")]
    [InlineData(480, 960, 180, 4.5f, "HighPhonePanel")]
    [InlineData(540, 960, 180, null, "LowPhonePanel")]
    [InlineData(540, 960, 180, 4.5f, "LowPhonePanel")]
    [InlineData(768, 1024, 132, null, "IpadPanel")]
    [InlineData(768, 1024, 132, 3.5f, "IpadPanel")]
    [InlineData(1080, 1920, 220, 3.5f, "IpadPanel")]
    [InlineData(768, 1024, 264, 6f, "HighPhonePanel")] // The lowest screen at the highest factor kept.
    public void EachDeviceKeepsItsOwnPanelWhichLeavesTheBannerFree(
        int width, int height, int dpi, float? factor, string panel)
    {
        // The shape of the screen alone does not decide: 540 by 960 at 180 dpi and 1080 by 1920 at
        // 220 have the same ratio, yet the first is 3 inches wide and gets LowPhonePanel, the
        // second 4.9 and gets IpadPanel.
        var setup = new GameSetup { Screen = new ScreenSize(width, height, dpi) }.WithBannerFactor(factor);
        using var game = new GameRun(setup);
        ActionManager.OnShopStatusChanged!(CallbackStatus.Start);
        game.Host.Wait(0.3);
        // Inactive controllers are searched too, so this also proves that the panels of the other
        // devices are gone and not just hidden.
        var shop = Assert.Single(Scene.FindAll<ShopController>(includeInactive: true)).SceneObject;
        Assert.Equal(panel, shop.Name);

        var bannerTop = OnScreen(Scene.Find<BannerCanvas>()!.bannerArea).Max.Y;
        foreach (var tab in new[] { "TeamTab", "TicketTab", "MoneyTab" })
        {
            game.Tap(tab);
            game.Host.Wait(0.3);
            Assert.Contains("ShopExitButton", Player.Buttons);
            Assert.All(shop.FindAllInChildren<Control>(), control =>
            {
                var place = OnScreen(control.SceneObject.RectTransform);
                // Half a pixel of slack on each side takes up rounding in the layout.
                var inside = place.Y > bannerTop - 0.5f && place.X > -0.5f && place.Max.X < width + 0.5f;
                Assert.True(inside, control.SceneObject.Name);
            });
        }
    }
}
