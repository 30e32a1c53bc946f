using Kelmora;

namespace GameProject;

/// <summary>A pooled ball: its life from the pool through its map to the merge that consumes it.</summary>
public partial class BallController : Component, IPooledObject
{
    private const float StuckSeconds = 6f;
    private const float StuckDistance = 0.01f;
    private const float MergeSwell = 2f;

    public required Collider2D collisionCollider;
    public required PoolType ballType;

    protected Body2D rb = null!;
    protected bool isBodyDynamic;

    private BallTier ballTier = BallTier.Tier1;
    private Tween? moveTween;
    private BallSpawner ballSpawner = null!;
    private bool mapIsOnFocus;
    private Vector3 lastPos;
    private bool inSystem;

    // On a recycler ride or in a merge, where an animation moves it and physics must keep off.
    private bool isCarried;

    /// <summary>It is about to be put back at the spawn point: it is stuck, or a notch closes on it.</summary>
    public event Action<BallController>? SentBack;

    public BallTier BallTier
    {
        get => ballTier;
        set
        {
            ballTier = value;
            ApplyLook();
        }
    }

    /// <summary>Past the machine's entrance and not yet on its way back.</summary>
    public bool InSystem => inSystem;

    public int BallPrize => ballSpawner.ballPrices.GetBallPrice(ballTier);

    public virtual void OnObjectInstantiate()
    {
        rb = SceneObject.Get<Body2D>();
        PrepareLook();
        PrepareContacts();
    }

    public virtual void OnObjectGetFromPool()
    {
        (inSystem, isCarried) = (false, false);
        (Transform.LocalScale, Transform.LocalRotation) = (Vector3.One, Quaternion.Identity);
        ActivateBody(true);
        ActionManager.OnOfferActivated += ActivatGoldenBallMode;
        ActionManager.OnOfferCompleted += EndGoldenBallMode;
    }

    public virtual void OnObjectReturnToPool()
    {
        moveTween?.Kill();
        ActionManager.OnOfferActivated -= ActivatGoldenBallMode;
        ActionManager.OnOfferCompleted -= EndGoldenBallMode;
        if (isGoldenModeActive)
            SwitchMaterial(golden: false);
    }

    public void Init(BallTier tier, BallSpawner ballSpawner)
    {
        this.ballSpawner = ballSpawner;
        mapIsOnFocus = true;
        isGoldenModeActive = ActionManager.ActiveOffers?.Invoke()?.Contains(OfferType.GoldenBall) ?? false;
        BallTier = tier;
        StartRoutine(CheckStuck());
    }

    public void ActivateBody(bool active)
    {
        isBodyDynamic = active;
        collisionCollider.IsEnabled = active;
        rb.Kind = active ? BodyKind.Dynamic : BodyKind.Static;
    }

    /// <summary>Freezes or wakes it with its map. A ball that is being carried finishes its way first.</summary>
    public void SetMapFocus(bool isRunning)
    {
        mapIsOnFocus = isRunning;
        ActivateBody(isRunning && !isCarried);
    }

    public void ReturnToPool() => ActionManager.ReturnItemToPool?.Invoke(SceneObject, ballType);

    /// <summary>It keeps its velocity.</summary>
    public void TransportToSpawnPoint()
    {
        SentBack?.Invoke(this);
        Transform.Position = ballSpawner.SpawnPoint.Position;
        inSystem = false;
    }

    /// <param name="selected">This ball becomes the merged one. It keeps its old look until it is deployed.</param>
    public void MergeBalls(bool selected)
    {
        BeginCarry();
        if (selected)
            ballTier = KelmEnum.UpgradeTier(ballTier);
    }

    /// <summary>Swells, takes the look of its new tier and flies home, where it rejoins its spawner.</summary>
    public void DeployFromSpawnPos(Vector3 spawnPos)
    {
        inSystem = false;
        moveTween?.Kill();
        Transform.SetParent(ballSpawner.Transform);
        Transform.TweenScale(MergeSwell, 0.2f).WithEase(Ease.InQuad).OnComplete(Reveal);

        void Reveal()
        {
            ApplyLook();
            Effects.Play(ParticleType.MergeParticle, Transform.Position, MergeSwell);
            Transform.TweenScale(1f, 0.1f).WithEase(Ease.InBack).WithDelay(0.2f).OnComplete(FlyHome);
        }

        void FlyHome() => moveTween = Transform.TweenPosition(spawnPos, 1f).OnComplete(Land);

        void Land()
        {
            isCarried = false;
            ballSpawner.AddMergedBall(this);
        }
    }

    private void BeginCarry()
    {
        isCarried = true;
        ActivateBody(false);
        moveTween?.Kill();
    }

    private IEnumerator<Wait> CheckStuck()
    {
        while (true)
        {
            if (inSystem && isBodyDynamic)
            {
                lastPos = Transform.Position;
                yield return Wait.Seconds(StuckSeconds);
                if (isBodyDynamic && Vector3.Distance(Transform.Position, lastPos) < StuckDistance)
                    TransportToSpawnPoint();
            }

            yield return Wait.Frame;
        }
    }
}
