using Kelmora;

namespace GameProject;

/// <summary>Makes a mesh see-through while its part is only previewed.</summary>
public sealed class PartMesh : Component
{
    private Material[] defaultMaterials = [];
    private Material[] fadeMaterials = [];
    private Renderer partRenderer = null!;

    public void Init()
    {
        partRenderer = SceneObject.GetInChildren<Renderer>();
        defaultMaterials = partRenderer.SharedMaterials;
        fadeMaterials = Array.ConvertAll(defaultMaterials, _ => KelmoraManagers.Instance.MaterialManager!.fadeMaterial);
    }

    /// <param name="window">Where a ghost may show; none means anywhere.</param>
    public void SetGhost(bool ghost, ClipArea? window)
    {
        partRenderer.SharedMaterials = ghost ? fadeMaterials : defaultMaterials;
        partRenderer.Clip = ghost ? window : null;
    }
}
