using Kelmora;

namespace GameProject;

/// <summary>Keeps the balls of one map: restores, spawns, merges and freezes them.</summary>
public sealed class BallSpawner : Component
{
    public const int Capacity = 70;

    private const float RestoreInterval = 0.05f;
    private const float SpawnInterval = 0.1f;

    public required Transform spawnPoint;
    public Transform? mergePoint;
    public int mergeCount = 3;
    public required BallPriceScriptable ballPrices;

    private readonly List<BallController> activeBalls = [];
    private readonly Queue<BallTier> unrestored = new();
    private int spawnCount;
    private int currentBallCount;
    private bool hasMergable;
    private bool isFrozen;
    private bool paysAtCheckpoints;
    private Routine? spawnCR;
    private List<BallData> ballData = [];
    private RemoteManager remoteManager = null!;
    private MapController mapController = null!;

    public Transform SpawnPoint => spawnPoint;
    public int MapIndex => mapController.MapIndex;

    /// <inheritdoc cref="MapController.Cabinet"/>
    public Rect Cabinet => mapController.Cabinet;
    public bool HasMergable => hasMergable;

    /// <summary>
    /// Whether its balls earn at the checkpoints: on the shown map, and on the one left running beside the locked
    /// view. A map that has not been shown yet stands still, as one that was left, and earns its computed income
    /// alone, which the earnings panel pays.
    /// </summary>
    public bool PaysAtCheckpoints => paysAtCheckpoints;

    public void Init(int mapIndex)
    {
        mapController = SceneObject.GetInParents<MapController>();
        ballData = ActionManager.MapData!(mapIndex).ballData;
        remoteManager = RemoteManager.Instance;
        ballPrices.Init(mapIndex);
        RestoreBalls();
    }

    /// <summary>Balls that are still waiting to come out count too.</summary>
    public bool IsReachedCapacity() => currentBallCount + spawnCount + unrestored.Count >= Capacity;

    /// <summary>The ball is saved at once, however long it has to queue.</summary>
    public void SpawnBall()
    {
        spawnCount++;
        ActionManager.OnBallAdded?.Invoke(BallTier.Tier1, MapIndex);
        spawnCR ??= StartRoutine(EmitQueuedBalls());
    }

    public void SpawnBallWithoutCharge() => SpawnBall();

    public void MergeWithoutCharge() => MergeBalls();

    public void MergeBalls()
    {
        if (FirstMergeableTier(except: BallTier.Tier8) is not { } tier)
        {
            Log.Message("Not enough balls");
            return;
        }

        var balls = activeBalls.FindAll(ball => ball.BallTier == tier).GetRange(0, mergeCount);
        MergeManager.Instance!.AnimateMerge(balls, spawnPoint.Position);
        foreach (var ball in balls)
        {
            ActionManager.OnBallRemoved?.Invoke(tier, MapIndex);
            ball.MergeBalls(selected: ball == balls[0]);
            activeBalls.Remove(ball);
        }

        // The merged ball stays counted while it is away.
        currentBallCount -= mergeCount - 1;
        CheckMergability();
        ActionManager.OnBallAdded?.Invoke(KelmEnum.UpgradeTier(tier), MapIndex);
        ActionManager.OnBallsMerged?.Invoke();
    }

    public void AddMergedBall(BallController ball)
    {
        Adopt(ball);
        if (IsFirstOfTheTier(ball.BallTier) && (int)ball.BallTier >= remoteManager.DuplicateMaxTierMinLvl)
            ActionManager.ActivateOfferPanel?.Invoke(OfferType.DuplicateTier, null);
    }

    /// <returns>The first tier when there is no ball.</returns>
    public BallTier GetMaxTier() => activeBalls.Count > 0 ? activeBalls.Max(ball => ball.BallTier) : BallTier.Tier1;

    public bool IsFirstOfTheTier(BallTier tier) => tier == GetMaxTier() && CountOf(tier) == 1;

    public int GetTotalPrize() => int.CreateSaturating(activeBalls.Sum(ball => (long)ball.BallPrize));

    public void OnMapCurrentStateChanged(bool current, bool freeze)
    {
        ActionManager.OnUpgradeProcessCompleted -= OnUpgrade;
        ActionManager.OnOfferActivated -= DuplicateMaxTierBall;
        if (current)
        {
            ActionManager.OnUpgradeProcessCompleted += OnUpgrade;
            ActionManager.OnOfferActivated += DuplicateMaxTierBall;
        }

        isFrozen = !current && freeze;
        paysAtCheckpoints = !isFrozen;
        foreach (var ball in activeBalls)
            ball.SetMapFocus(!isFrozen);
    }

    private void OnUpgrade(UpgradeType type, int level)
    {
        if (type == UpgradeType.Merge)
            MergeBalls();
        else if (type == UpgradeType.Ball)
            SpawnBall();
    }

    private void DuplicateMaxTierBall(OfferType offer, bool isClickedFromPanel)
    {
        if (offer != OfferType.DuplicateTier || activeBalls.Count == 0)
            return;

        var tier = GetMaxTier();
        InstantiateBall(tier);
        ActionManager.OnBallAdded?.Invoke(tier, MapIndex);
    }

    private void RestoreBalls()
    {
        foreach (var tier in ballData.SelectMany(balls => Enumerable.Repeat((BallTier)balls.ballTier, balls.count)))
            unrestored.Enqueue(tier);
        StartRoutine(EmitRestoredBalls());
    }

    private IEnumerator<Wait> EmitRestoredBalls()
    {
        while (unrestored.TryDequeue(out var tier))
        {
            InstantiateBall(tier);
            yield return Wait.Seconds(RestoreInterval);
        }
    }

    // The first ball comes out in the frame after the purchase, which has its price, texts and save to do, and so its
    // first steps among the others fall in the frame after that.
    private IEnumerator<Wait> EmitQueuedBalls()
    {
        yield return Wait.Frame;
        while (spawnCount > 0)
        {
            spawnCount--;
            InstantiateBall(BallTier.Tier1);
            yield return Wait.Seconds(SpawnInterval);
        }

        spawnCR = null;
    }

    private void InstantiateBall(BallTier tier)
    {
        var pooled = ActionManager.GetItemFromPool!(mapController.BallType, spawnPoint.Position, Transform);
        var ball = pooled!.Get<BallController>();
        ball.Init(tier, this);
        currentBallCount++;
        Adopt(ball);
    }

    private void Adopt(BallController ball)
    {
        activeBalls.Add(ball);
        ball.SetMapFocus(!isFrozen);
        CheckMergability();
    }

    private void CheckMergability()
    {
        hasMergable = FirstMergeableTier(except: mapController.MaxMapTier) is not null;
        ActionManager.UpdateButtonStatus?.Invoke(UpgradeType.Merge, hasMergable);
    }

    // By first occurrence, not by lowest tier. The top tier has nothing to merge into, whatever the map says.
    private BallTier? FirstMergeableTier(BallTier except) => activeBalls
        .Find(ball => ball.BallTier != except && ball.BallTier < BallTier.Tier8 && CountOf(ball.BallTier) >= mergeCount)
        ?.BallTier;

    private int CountOf(BallTier tier)
    {
        var count = 0;
        foreach (var ball in activeBalls)
            count += ball.BallTier == tier ? 1 : 0;
        return count;
    }
}
