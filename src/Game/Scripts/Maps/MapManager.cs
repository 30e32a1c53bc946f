using Kelmora;

namespace GameProject;

/// <summary>Builds the unlocked maps side by side, and decides which one is shown.</summary>
public sealed class MapManager : Singleton<MapManager>
{
    public const float MapSpacing = 20f;

    public required LevelScriptable[] levels;
    public required SceneObject lockedMapImage;
    public required WorldText lockedText;

    private readonly List<MapController> activatedMaps = [];
    private MapController? currentMap;

    public Vector3 LockedMapImagePos => lockedMapImage.Transform.Position;

    /// <summary>A record may list more maps than this game has toys; those are left alone.</summary>
    internal static int UnlockedMapCount =>
        Math.Min(ActionManager.GameData!().ActivatedMapCount(), ActionManager.LevelCount!());

    /// <summary>What the next extension of the last unlocked map costs.</summary>
    public int GetUpgradePrice()
    {
        var map = activatedMaps[^1];
        return (int)(map.AssetOf(UpgradeType.Extend)?.GetUpgradePrice(map.LevelOf(UpgradeType.Extend)) ?? 0f);
    }

    public int GetTotalEarning() => EarningOfAllBut(null);

    public int GetOtherMapsEarnings() => EarningOfAllBut(currentMap);

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var level in levels)
            level.FetchRequiredRemoteValues();
    }

    protected override void OnStart()
    {
        ActionManager.ActiveMapController = () => currentMap;
        ActionManager.GetUpgradeScriptable = type => currentMap?.AssetOf(type);
        ActionManager.GetLastExtendPrice = GetUpgradePrice;
        ActionManager.LevelCount = () => levels.Length;
        ActionManager.OnChangeMapButtonPressed += SwitchMap;
        ActionManager.OnNextToyButtonPressed += OpenNextToy;

        PrefManager.SetCurrentMapIndex(Math.Clamp(PrefManager.CURRENT_MAP_INDEX, 0, UnlockedMapCount - 1));
        for (var index = 0; index < UnlockedMapCount; index++)
            SpawnMap(index);

        // A toy not shown yet stands still as one that was left, so that only the shown toy runs.
        foreach (var map in activatedMaps.Where((_, index) => index != PrefManager.CURRENT_MAP_INDEX))
            map.OnMapDeselected(freeze: true);
        Show(activatedMaps[PrefManager.CURRENT_MAP_INDEX]);
    }

    private void SpawnMap(int index)
    {
        var position = Vectors.Right * MapSpacing * index;
        // Under this object, whose clock the toys run on.
        var map = levels[index].levelPrototype!.Spawn(position, Transform).Get<MapController>();
        map.SceneObject.Find<LevelController>()?.ActiveLevelScriptable = levels[index];
        map.Init(levels[index], index);
        activatedMaps.Add(map);
        lockedMapImage.Transform.Position = position + Vectors.Right * MapSpacing;
        SetLockedText();
    }

    // Past the last toy there is nothing to unlock yet.
    private void SetLockedText() => lockedText.Text = activatedMaps.Count < levels.Length
        ? $"EXTEND ALL STEPS IN <color=#FFC800> LEVEL{activatedMaps.Count}</color>\r\n<size=10>TO UNLOCK</size>"
        : $"<color=#FFC800>LEVEL{activatedMaps.Count + 1}</color> IS ON ITS WAY\r\n<size=10>COMING SOON</size>";

    private void SwitchMap(int direction)
    {
        var index = PrefManager.CURRENT_MAP_INDEX + direction;
        PrefManager.SetCurrentMapIndex(index);
        Show(index < activatedMaps.Count ? activatedMaps[index] : null);
    }

    private void OpenNextToy()
    {
        var index = activatedMaps.Count;
        PrefManager.SetCurrentMapIndex(index);
        SpawnMap(index);
        AnalyticsTracker.Instance.ExtendEvent(1);
        Show(activatedMaps[index]);
    }

    /// <param name="map">Null for the locked view, beside which the last map keeps running.</param>
    private void Show(MapController? map)
    {
        currentMap?.OnMapDeselected(freeze: map is not null);
        currentMap = map;
        map?.OnMapSelected();
        ActionManager.OnMapChanged?.Invoke(map);
    }

    private int EarningOfAllBut(MapController? excluded) =>
        int.CreateSaturating(activatedMaps.Sum(map => map == excluded ? 0L : map.GetCalculatedEarningPerSec()));
}
