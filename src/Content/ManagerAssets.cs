using Zumbralo.Content.Sounds;
using Zumbralo.Content.World;

namespace Zumbralo.Content;

/// <summary>The assets that the managers root binds, by their names.</summary>
internal static class ManagerAssets
{
    private const string PassPhraseSetting = "record_pass_phrase";

    public static ScriptableBase[] All() =>
    [
        new AudioManager { Name = "AudioManager", sounds = [new() { clip = Click.Clip, clipVolume = 0.7f }] },
        new ColorManager { Name = "ColorManager" },
        new DataManager { Name = "DataManager", passPhrase = SettingsStore.GetText(PassPhraseSetting, "marbles") },
        new LevelManager { Name = "LevelManager" },
        BallPaints.Manager(),
        Effects.Manager(),
        new PrototypeManager { Name = "PrototypeManager" },
        new SpriteManager { Name = "SpriteManager" },
        new SystemControlManager { Name = "SystemControlManager" },
    ];

    /// <summary>The filed asset of a kind, for scenes that refer to it before the managers root has woken.</summary>
    public static T Get<T>() where T : ScriptableBase => Resources.LoadAll<T>(KelmoraManagers.Folder).First();
}
