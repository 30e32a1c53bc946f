using Kelmora;
using Zumbralo.Content.Styles;
using Zumbralo.Playtest;

namespace Zumbralo.Scenarios.Shop;

public class ShopLayoutTests
{
    [Theory]
    [InlineData(480, 960, 180, "HighPhonePanel")]
    [InlineData(540, 960, 180, "LowPhonePanel")]
    [InlineData(768, 1024, 132, "IpadPanel")]
    public void EachDeviceKeepsItsOwnPanelWhichLeavesTheBannerFree(int width, int height, int dpi, string panel)
    {
        using var game = new GameRun(new ScreenSize(width, height, dpi));
        ActionManager.OnShopStatusChanged!(CallbackStatus.Start);
        game.Host.Wait(0.3);
        var shop = Assert.Single(Scene.FindAll<ShopController>(includeInactive: true)).SceneObject;
        Assert.Equal(panel, shop.Name);

        var bannerTop = HudLayout.FooterHeight * width / Canvas.Width;
        foreach (var tab in new[] { "TeamTab", "TicketTab", "MoneyTab" })
        {
            game.Tap(tab);
            game.Host.Wait(0.3);
            Assert.Contains("ShopExitButton", Player.Buttons);
            Assert.All(shop.FindAllInChildren<Control>(), control => Assert.True(BottomOf(control) > bannerTop - 0.5f));
        }
    }

    private static float BottomOf(Control control) => Camera.Showing(Layers.UI)!
        .WorldToScreen(control.Transform.ToWorldPoint(control.SceneObject.RectTransform.Rect.Min.AtDepth())).Y;
}
