using Kelmora;

namespace GameProject;

/// <summary>Carries balls in its notches, of which as many are open as the map's Gear level says.</summary>
public class GearController : Component, IPartObject
{
    /// <summary>One for each notch, in the order in which they open.</summary>
    public required List<GearPlaceHolder> placeHolders;

    public required SceneObject gearMesh;

    protected bool canWork;

    private bool isActivated;
    private int currentHoleCount;
    private MapController mapController = null!;

    public virtual void SetGhost() => gearMesh.SetActive(true);

    public virtual void Activate()
    {
        gearMesh.SetActive(true);
        isActivated = true;
        if (GameManager.Instance.ExecuteGame)
            Effects.Play(ParticleType.UnlockParticle, Transform.Position - 2f * Vectors.Forward);
    }

    protected virtual void OnMapCurrentStateChanged(bool isCurrent, bool freeze)
    {
        canWork = isCurrent || !freeze;
        ActionManager.OnUpgradeProcessCompleted -= OnUpgrade;
        ActionManager.OnOfferActivated -= ActivateAllHoles;
        if (!isCurrent)
            return;

        ActionManager.OnUpgradeProcessCompleted += OnUpgrade;
        ActionManager.OnOfferActivated += ActivateAllHoles;

        // This one stays when the map is left, so that the offer's notches close there too.
        ActionManager.OnOfferCompleted -= DeactivateOfferHoles;
        ActionManager.OnOfferCompleted += DeactivateOfferHoles;
    }

    protected override void OnCreated()
    {
        mapController = SceneObject.GetInParents<MapController>();
        mapController.OnCurrentStateChanged += OnMapCurrentStateChanged;
        gearMesh.SetActive(false);

        // A gear of a later part wakes long after its map was selected.
        if (mapController.IsShown)
            OnMapCurrentStateChanged(isCurrent: true, freeze: false);
    }

    protected override void OnStart() => RestoreHoles();

    private void RestoreHoles()
    {
        var holes = Math.Min(mapController.LevelOf(UpgradeType.Gear), placeHolders.Count);
        while (currentHoleCount < holes)
            AddHole(restore: true);
    }

    private void AddHole(bool restore)
    {
        if (currentHoleCount < placeHolders.Count)
            placeHolders[currentHoleCount++].RemoveWithAnimation(isActivated && !restore);
    }

    private void OnUpgrade(UpgradeType type, int level)
    {
        if (type == UpgradeType.Gear)
            AddHole(restore: false);
    }

    private void ActivateAllHoles(OfferType offer, bool isClickedFromPanel)
    {
        if (offer != OfferType.MaxNotch)
            return;

        foreach (var placeHolder in placeHolders.Skip(currentHoleCount))
            placeHolder.RemoveWithAnimation(isActivated);
    }

    private void DeactivateOfferHoles(OfferType offer)
    {
        if (offer != OfferType.MaxNotch)
            return;

        foreach (var placeHolder in placeHolders.Skip(currentHoleCount))
            placeHolder.Activate();
    }
}
