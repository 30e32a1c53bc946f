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

    public void SetGhost(bool ghost) => partRenderer.SharedMaterials = ghost ? fadeMaterials : defaultMaterials;
}
