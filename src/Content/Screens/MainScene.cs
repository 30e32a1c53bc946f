using Zumbralo.Content.Screens.Advertising;
using Zumbralo.Content.Screens.CrossPromo;
using Zumbralo.Content.Screens.Hud;
using Zumbralo.Content.Screens.Offers;
using Zumbralo.Content.Screens.Play;
using Zumbralo.Content.Screens.Settings;
using Zumbralo.Content.Screens.Shop;
using Zumbralo.Content.Screens.Startup;
using Zumbralo.Content.World;

namespace Zumbralo.Content.Screens;

/// <summary>The game scene. Objects wake in this order, so whoever serves the hub stands before its callers.</summary>
internal static class MainScene
{
    public static SceneObject Build() => new("Main")
    {
        Cameras.Interface(out var interfaceCamera).With(new ObjectManager { OrthoCamera = interfaceCamera }),

        // The play button wakes the managers root, which everything below relies on.
        PlayPrompt.Build(),
        new SceneObject("Pause") { new TimeScaleController() },
        Toast.Build(),
        new SceneObject("SaveNotice") { new SaveNotice() },
        MoneyDisplay.Build(),

        // Rules and outside services.
        new SceneObject("MoneyMultiplier") { new MoneyMultiplierListener() },
        AdSystem.Build(),

        // The world.
        Playroom.Build(),

        // The heads-up display.
        Footer.Build(),
        AdBreakBar.Build(),
        PlayHud.Build(),
        ShopScreen.Opener(),

        // Panels, from the back.
        PromoCard.Build(),
        ShopScreen.Build(),
        SettingsScreen.Build(),
        OfferScreen.Build(),
        CoffeeBreakPanel.Build(),
        ConnectionPanels.InGame(),
    };
}
