using Zumbralo.Content.HouseAds;
using Zumbralo.Content.Screens;
using Zumbralo.Content.Screens.Startup;
using Zumbralo.Services;

namespace Zumbralo.Content;

/// <summary>The one way into the game, for the window, Playtest and the tests alike.</summary>
public static class GameLauncher
{
    /// <summary>Sets the game up in the current <see cref="Runtime"/> and opens its first scene.</summary>
    /// <param name="services">The folder or web address of the outside services; null for the shipped folder.</param>
    /// <exception cref="StartupException">That is neither.</exception>
    public static void Launch(string? services)
    {
        OutsideServices.Connect(services);
        ActionManager.ClearActionManagerData();
        PrefManager.KeepMoneyInRange();
        GameAssets.Register();
        HouseAdPresenter.Install();
        Scene.Begin(new Template("Startup", StartupScene.Build), new Template("Main", MainScene.Build));
    }
}
