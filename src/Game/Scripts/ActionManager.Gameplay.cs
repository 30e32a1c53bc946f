using GameProject;

namespace Kelmora;

public static partial class ActionManager
{
    public static Action? OnTutorialCompleted { get; set; }

    /// <summary>Raised by whoever changed the record in place, to have it saved.</summary>
    public static Action? OnGameDataUpdated { get; set; }

    /// <summary>By map index. Asking for a map that has no record yet unlocks it.</summary>
    public static Func<int, MapData>? MapData { get; set; }

    public static Func<GameData>? GameData { get; set; }

    /// <inheritdoc cref="MapData"/>
    public static Func<UpgradeType, int, UpgradeData?>? GetUpgradeData { get; set; }

    /// <summary>With the index of the map that the ball belongs to. The ball itself may still be on its way.</summary>
    public static Action<BallTier, int>? OnBallAdded { get; set; }

    public static Action? OnBallsMerged { get; set; }

    /// <summary>With the index of the map that the ball belonged to.</summary>
    public static Action<BallTier, int>? OnBallRemoved { get; set; }

    /// <summary>The multiplier, and its minimum and maximum.</summary>
    public static Action<float, Vector2>? OnSpeedChanged { get; set; }

    public static Func<float>? SpeedMultiplier { get; set; }

    /// <summary>Degrees a second of the machines' clock, whose rate is the multiplier.</summary>
    public static Func<float>? GearRotateSpeed { get; set; }

    /// <summary>Answered by the map that was shown last.</summary>
    public static Func<UpgradeType, bool>? IsReachedMax { get; set; }

    /// <summary>Also raised while a map is restored.</summary>
    public static Action? OnMapExtended { get; set; }

    /// <summary>-1 for left, +1 for right.</summary>
    public static Action<int>? OnChangeMapButtonPressed { get; set; }

    /// <summary>Null stands for the locked view.</summary>
    public static Action<MapController?>? OnMapChanged { get; set; }

    /// <inheritdoc cref="OnMapChanged"/>
    public static Func<MapController?>? ActiveMapController { get; set; }

    public static Func<int>? LevelCount { get; set; }
    public static Func<UpgradeType, UpgradePanelSlotScriptable?>? GetUpgradeScriptable { get; set; }
    public static Func<int>? GetLastExtendPrice { get; set; }

    /// <summary>Raised once the toy is paid for.</summary>
    public static Action? OnNextToyButtonPressed { get; set; }

    public static Action? OnPinVibrated { get; set; }

    /// <summary>The kind that was bought, and its new level.</summary>
    public static Action<UpgradeType, int>? OnUpgradeProcessCompleted { get; set; }

    /// <summary>Raised by every map, shown or not, whenever its balls change.</summary>
    public static Action<UpgradeType, bool>? UpdateButtonStatus { get; set; }

    public static Func<float>? CurrentGameSpeedMultiplier { get; set; }
}
