using Kelmora;

namespace GameProject;

/// <summary>The root of one toy, which grows downward part by part.</summary>
public sealed class MapController : Component
{
    private const float FloorMoveSeconds = 0.5f;

    /// <summary>The floor, with everything that moves down with it.</summary>
    public required SceneObject lower;

    public required BallSpawner ballSpawner;

    /// <summary>Around the map's origin: within the walls and under the roof, and down to any depth.</summary>
    public required Rect inside;

    public BallTier maxMapTier = BallTier.Tier8;

    private NextToyButton nextButton = null!;
    private Queue<MapPart> mapParts = new();
    private Tween? lowerMoveTween;
    private LevelScriptable mapScriptable = null!;
    private AnalyticsTracker analyticsTracker = null!;
    private int mapIndex;
    private float lowerBound;

    // What the machine is made with, which bounds what it runs at whatever a remote range sells.
    private int notches;
    private int sections;

    // How far the floor itself is drawn below its level.
    private float floorDepth;

    /// <summary>Whether the map is now the shown one and, if not, whether it stands still.</summary>
    public event Action<bool, bool>? OnCurrentStateChanged;

    public int MapIndex => mapIndex;
    public BallSpawner MapBallSpawner => ballSpawner;
    public PoolType BallType => mapScriptable.ballType;
    public BallTier MaxMapTier => maxMapTier;
    public LevelScriptable MapScriptable => mapScriptable;
    public bool IsShown { get; private set; }

    /// <summary>The world area within the toy's walls and under its roof, where its money texts stay.</summary>
    public Rect Cabinet => inside.Moved(Transform.Position.XY());

    /// <summary>The world y of the last active part's floor.</summary>
    public float LowerBoundary => lowerBound;

    /// <summary>Whether a sign hangs under the floor. Once the next toy is bought, none does.</summary>
    public bool HasSign => nextButton.SceneObject.IsActiveSelf;

    /// <summary>
    /// The world y that a view of the floor must reach down to, where the floor comes to rest: the sign's edge while
    /// a sign hangs there, else the floor's own.
    /// </summary>
    public float LowestSight =>
        HasSign ? nextButton.Bottom - lower.Transform.Position.Y + lowerBound : lowerBound - floorDepth;

    /// <summary>Shows the sign only while it lies wholly above that world y: it is seen whole or not at all.</summary>
    public void ShowSignAbove(float y)
    {
        if (HasSign)
            nextButton.SetInSight(nextButton.Bottom >= y);
    }

    public void Init(LevelScriptable mapScriptable, int index)
    {
        analyticsTracker = AnalyticsTracker.Instance;
        nextButton = SceneObject.GetInChildren<NextToyButton>(includeInactive: true);
        floorDepth = lower.Transform.Position.Y - FloorBottom();
        (this.mapScriptable, mapIndex) = (mapScriptable, index);
        ballSpawner.Init(index);
        mapParts = new Queue<MapPart>(SceneObject.FindAllInChildren<MapPart>(includeInactive: true));
        sections = mapParts.Count;
        notches = SceneObject.FindAllInChildren<GearController>(includeInactive: true)
            .Select(gear => gear.placeHolders.Count)
            .DefaultIfEmpty(0)
            .Max();
        LowerUnreachableLevels();
        RestoreMap();
        if (MapManager.UnlockedMapCount == index + 1)
            nextButton.ActivateButton();
        else
            nextButton.SceneObject.SetActive(false);
    }

    public void OnMapSelected()
    {
        ActionManager.IsReachedMax = IsReachedMax;
        ActionManager.OnUpgradeProcessCompleted += OnUpgrade;
        ChangeState(current: true, freeze: false);
    }

    public void OnMapDeselected(bool freeze)
    {
        ActionManager.OnUpgradeProcessCompleted -= OnUpgrade;
        ChangeState(current: false, freeze);
    }

    /// <summary>A level at or above its top, which a remote range may have lowered, counts as the top.</summary>
    public bool IsReachedMax(UpgradeType type) => type switch
    {
        UpgradeType.Gear => CountedLevelOf(type) == (int)TopLevelOf(type),
        UpgradeType.Ball => ballSpawner.IsReachedCapacity(),
        UpgradeType.Merge => !ballSpawner.HasMergable,
        UpgradeType.Extend => mapParts.Count == 0 || CountedLevelOf(type) == (int)TopLevelOf(type),
        _ => false,
    };

    /// <summary>
    /// What the map pays while another is shown, and adds to the figure on screen: what its machine earns with the
    /// notches and sections that are open, out of those it is made with. A remote range that lowers a top stops the
    /// sales, not what was opened before. Never negative, whatever its levels are.
    /// </summary>
    public int GetCalculatedEarningPerSec()
    {
        float extend = OpenOf(UpgradeType.Extend, sections), gear = OpenOf(UpgradeType.Gear, notches);
        var income = gear / notches * ((2f - extend / sections) * (ballSpawner.GetTotalPrize() / 10f * extend));
        return float.IsFinite(income) ? Math.Max(0, (int)MathF.Ceiling(income)) : 0;
    }

    internal int LevelOf(UpgradeType type) => ActionManager.GetUpgradeData?.Invoke(type, mapIndex)?.upgradeLevel ?? 0;

    internal UpgradePanelSlotScriptable? AssetOf(UpgradeType type) => mapScriptable.GetUpgradeScriptable(type);

    private float TopLevelOf(UpgradeType type) => AssetOf(type)?.LevelBorder.Y ?? 0f;

    /// <summary>
    /// The stored level, or the top where it is above. The level is kept, so that a purchase outlives a top that is
    /// lowered for a while, and what it opened stays open.
    /// </summary>
    private int CountedLevelOf(UpgradeType type) => (int)Math.Min(LevelOf(type), TopLevelOf(type));

    /// <summary>How many of the machine's own notches or sections the stored level opens.</summary>
    private int OpenOf(UpgradeType type, int made) => Math.Clamp(LevelOf(type), 0, made);

    private void ChangeState(bool current, bool freeze)
    {
        IsShown = current;
        ballSpawner.OnMapCurrentStateChanged(current, freeze);
        OnCurrentStateChanged?.Invoke(current, freeze);
    }

    private void OnUpgrade(UpgradeType type, int level)
    {
        if (type != UpgradeType.Extend)
            return;

        analyticsTracker.ExtendEvent(level);
        StartRoutine(ExtendSteps());
    }

    /// <summary>
    /// An edited record may hold levels that the toy has nothing for: more Gear levels than it was made with, or than a
    /// remote range sells, or more Extend levels than it has sections. Ball and Merge keep theirs: play goes on past
    /// their tops at the top price.
    /// </summary>
    private void LowerUnreachableLevels()
    {
        var gearTop = AssetOf(UpgradeType.Gear) is { } gear
            ? (int)Math.Max(gear.AuthoredLevelBorder.Y, gear.LevelBorder.Y)
            : int.MaxValue;
        if (LowerTo(UpgradeType.Gear, gearTop) | LowerTo(UpgradeType.Extend, mapParts.Count))
            ActionManager.OnGameDataUpdated?.Invoke();
    }

    private bool LowerTo(UpgradeType type, int top)
    {
        if (ActionManager.GetUpgradeData?.Invoke(type, mapIndex) is not { } upgrade || upgrade.upgradeLevel <= top)
            return false;

        EngineLog.Warning($"The {type} level {upgrade.upgradeLevel} of toy {mapIndex + 1} is above its top, "
            + $"and was lowered to {top}.");
        upgrade.upgradeLevel = top;
        return true;
    }

    private float FloorBottom()
    {
        var sign = nextButton.Transform;
        var floor = lower.FindAllInChildren<Renderer>(includeInactive: true)
            .Where(picture => !picture.Transform.IsWithin(sign))
            .Select(picture => picture.WorldBounds.Min.Y)
            .DefaultIfEmpty(lower.Transform.Position.Y);
        return floor.Min();
    }

    private void RestoreMap()
    {
        for (var parts = Math.Min(LevelOf(UpgradeType.Extend), mapParts.Count); parts > 0; parts--)
        {
            // At once: nothing is drawn yet.
            var steps = ExtendSteps();
            while (steps.MoveNext())
                continue;
        }
    }

    /// <summary>
    /// Opens the next part over a few frames, so that no frame of a purchase pays for all of it: in the next frame the
    /// part turns solid, its colliders join the world at the physics step after, then the floor sets off down, and
    /// then the ghost of the part after it shows. The part is taken and the floor's new level told at once, so a
    /// purchase meanwhile opens the one after, and the camera may already go as deep.
    /// </summary>
    private IEnumerator<Wait> ExtendSteps()
    {
        if (!mapParts.TryDequeue(out var part))
            yield break;

        lowerBound = part.LowerPosition.Y;
        ActionManager.OnMapExtended?.Invoke();
        yield return Wait.Frame;

        part.ActivatePart();
        yield return Wait.Frame;
        yield return Wait.Frame;

        lowerMoveTween?.Kill();
        lowerMoveTween = lower.Transform.TweenPositionY(part.LowerPosition.Y, FloorMoveSeconds).WithEase(Ease.OutQuad);
        yield return Wait.Frame;

        // The head of the queue now, which a purchase in the meantime may have moved on.
        if (mapParts.TryPeek(out var next))
            next.SetGhost();
        nextButton.SetButton(IsReachedMax(UpgradeType.Extend));
    }
}
