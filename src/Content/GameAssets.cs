using Zumbralo.Content.Screens.Advertising;
using Zumbralo.Content.Screens.Offers;
using Zumbralo.Content.World;

namespace Zumbralo.Content;

/// <summary>Files the data assets in the resource folders where the game looks for them.</summary>
internal static class GameAssets
{
    public static void Register()
    {
        Resources.Add(KelmoraManagers.Folder, ManagerAssets.All());
        Resources.Add(LanguageInitializer.Folder, Languages.English());
        Resources.Add(OfferScriptable.ResourceFolder, OfferCatalogue.All());
        Resources.Add("", AdSystem.Settings());
        Resources.Add(KelmUtil.LEVELS, Levels.All());
    }
}
