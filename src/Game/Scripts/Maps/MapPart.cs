namespace GameProject;

/// <summary>One step of a map's extension: hidden at first, then an inert preview, then part of the machine.</summary>
public sealed class MapPart : Component
{
    public required SceneObject environment;
    public required Transform floorPoint;

    private List<PartMesh> partMeshes = [];

    public Vector3 LowerPosition => floorPoint.Position;

    public void ActivatePart()
    {
        environment.SetActive(true);
        foreach (var piece in SceneObject.FindAllInChildren<IPartObject>())
            piece.Activate();
        SetSolid(true, window: null);
    }

    public void SetGhost()
    {
        environment.SetActive(true);
        foreach (var piece in SceneObject.FindAllInChildren<IPartObject>())
            piece.SetGhost();
        SetSolid(false, SceneObject.FindInParents<MapController>()?.lower.FindInChildren<GhostWindow>()?.Clip);
    }

    protected override void OnCreated()
    {
        environment.SetActive(false);
        partMeshes = [.. SceneObject.FindAllInChildren<PartMesh>(includeInactive: true)];
        foreach (var mesh in partMeshes)
            mesh.Init();
    }

    // Hidden colliders too: a pulsing field, or a blocker that an offer removed, comes back later.
    private void SetSolid(bool solid, ClipArea? window)
    {
        foreach (var mesh in partMeshes)
            mesh.SetGhost(!solid, window);
        foreach (var collider in SceneObject.FindAllInChildren<Collider2D>(includeInactive: true))
            collider.IsEnabled = solid;
    }
}
