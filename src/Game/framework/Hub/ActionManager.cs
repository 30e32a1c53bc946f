using System.Reflection;

namespace Kelmora;

/// <summary>
/// Where the game's components meet: notifications that anyone may hear, services that one owner carries out, and
/// providers that one owner answers. Each module declares its members beside its own code.
/// </summary>
public static partial class ActionManager
{
    public static Action? Example { get; set; }
    public static Action? OnMoneyChanged { get; set; }
    public static Action? OnDiamondChanged { get; set; }
    public static Action<SettingButtonType, float>? OnAudioSliderChanged { get; set; }
    public static Action? OnTimeScaleChanged { get; set; }
    public static Action? OnTutorailStepPassed { get; set; }

    public static Action<string>? ShowToastMessage { get; set; }

    /// <summary>A toast that stays long enough to read a sentence about the game itself, such as its saving.</summary>
    public static Action<string>? ShowNotice { get; set; }
    public static Func<PoolType, Vector3, Transform?, SceneObject?>? GetItemFromPool { get; set; }
    public static Action<SceneObject, PoolType>? ReturnItemToPool { get; set; }
    public static GetAudioDelegate? GetAudioSource { get; set; }
    public static PlayAudioDelegate? PlayAudio { get; set; }

    public static Func<CurrencyType, Transform?>? GetCurrencyPlaceTR { get; set; }
    public static Func<AudioType, float>? GetRandomPitchValue { get; set; }
    public static Func<ParticleManager?>? ParticleManager { get; set; }
    public static Func<MaterialManager?>? MaterialManager { get; set; }
    public static Func<SpriteManager?>? SpriteManager { get; set; }

    /// <summary>Empties every member. By reflection, so that no module can forget one of its own.</summary>
    public static void ClearActionManagerData()
    {
        const BindingFlags EveryStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var member in typeof(ActionManager).GetFields(EveryStatic))
            member.SetValue(null, null);
    }
}
