using System.Text.Json;
using Kelmora;

namespace GameProject;

/// <summary>
/// Owns the saved record. All changes of a frame are handed to the background writer in one write as the frame ends,
/// so the file never holds half a merge, and the price paid in that frame lands with them.
/// </summary>
public sealed class GameDataController : Component
{
    private const int FirstRunMoney = 100;
    private const string FileName = nameof(GameData) + KelmUtil.EXT_JSON;

    public required DataManager dataManager;

    private GameData gameData = new();
    private bool isWriteDue;

    /// <summary>
    /// A folder without a usable record begins a new game with the first-run money. The new record is written with
    /// the money at once, so that a restart or a relaunch finds it and does not pay again. A record that the disk
    /// refuses still reads as it was handed over, so a restart meanwhile goes on from it.
    /// </summary>
    public void ReadData()
    {
        var stored = dataManager.HasJSONData<GameData>() ? ReadRecord() : null;
        gameData = stored ?? new GameData();
        if (stored is not null)
            return;

        PrefManager.ChangeMoney(FirstRunMoney);
        WriteRecord();
    }

    /// <summary>A map that has no record yet gets one, which unlocks it.</summary>
    public MapData GetMapData(int mapIndex)
    {
        foreach (var known in gameData.mapData)
        {
            if (known.levelIndex == mapIndex)
                return known;
        }

        var map = new MapData(mapIndex);
        gameData.mapData.Add(map);
        ActionManager.OnGameDataUpdated?.Invoke();
        return map;
    }

    public UpgradeData? GetUpgradeData(UpgradeType type, int mapIndex) =>
        GetMapData(mapIndex).upgradeData.Find(upgrade => upgrade.upgradeType == type);

    /// <summary>Has the file rewritten when this frame ends.</summary>
    public void WriteData() => isWriteDue = true;

    protected override void OnCreated()
    {
        ActionManager.MapData = GetMapData;
        ActionManager.GameData = () => gameData;
        ActionManager.GetUpgradeData = GetUpgradeData;
        ActionManager.OnGameDataUpdated += WriteData;
        ActionManager.OnBallAdded += OnBallAdded;
        ActionManager.OnBallRemoved += OnBallRemoved;
        ReadData();
    }

    protected override void OnLateFrame()
    {
        if (isWriteDue)
            WriteRecord();
    }

    protected override void OnDestroyed()
    {
        if (isWriteDue)
            WriteRecord();
    }

    private GameData? ReadRecord()
    {
        try
        {
            var stored = dataManager.ReadJson<GameData>()?.FirstOrDefault();
            var sound = GameDataRepair.Salvage(stored);
            if (sound is null)
                DataFolder.SetAside(FileName, "it holds no usable game");
            else if (Json.Write(sound) != Json.Write(stored))
                EngineLog.Warning($"{FileName} held impossible values, which were replaced.");
            return sound;
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
        {
            DataFolder.SetAside(FileName, failure.Message);
            return null;
        }
    }

    // A record that the disk refuses is held, with the settings, until they can be written together.
    private void WriteRecord()
    {
        isWriteDue = false;
        dataManager.WriteJson(new List<GameData> { gameData }, append: false);
    }

    private void OnBallAdded(BallTier tier, int mapIndex)
    {
        if (FindBalls(tier, mapIndex) is not { } balls)
            GetMapData(mapIndex).ballData.Add(balls = new BallData((int)tier, 0));
        balls.AddBall();
        ActionManager.OnGameDataUpdated?.Invoke();
    }

    private void OnBallRemoved(BallTier tier, int mapIndex)
    {
        if (FindBalls(tier, mapIndex) is not { } balls)
            return;

        balls.RemoveBall();
        ActionManager.OnGameDataUpdated?.Invoke();
    }

    private BallData? FindBalls(BallTier tier, int mapIndex) =>
        GetMapData(mapIndex).ballData.Find(balls => balls.ballTier == (int)tier);
}
