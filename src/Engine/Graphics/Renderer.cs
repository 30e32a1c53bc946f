namespace Zumbralo.Engine.Graphics;

/// <summary>
/// Something that is drawn. A camera draws by <see cref="SortingOrder"/>, then from far to near, then in the order
/// of construction; under a <see cref="RenderGroup"/> the hierarchy alone decides.
/// </summary>
public abstract class Renderer : Component
{
    private static readonly PerRun<HashSet<Renderer>> Loose = new(() => []);

    private List<Material>? ownMaterials;
    private PropertyBlock? commonBlock;
    private Dictionary<int, PropertyBlock>? blocksByMaterial;

    public int SortingOrder { get; set; }

    /// <summary>Where it may draw, if not everywhere; a camera leaves the rest of the screen as it was.</summary>
    public ClipArea? Clip { get; set; }

    public Material[] SharedMaterials { get; set; } = [];

    /// <summary>The first material, as other renderers may be using it too.</summary>
    public Material? SharedMaterial
    {
        get => SharedMaterials.FirstOrDefault();
        set => SharedMaterials = value is null ? [] : [value, .. SharedMaterials.Skip(1)];
    }

    /// <summary>The first material as this renderer's own: reading it swaps a shared one for a copy.</summary>
    public Material Material
    {
        get
        {
            if (SharedMaterials is [])
                SharedMaterial = new Material(Color.White);
            return OwnMaterial(0);
        }
    }

    /// <summary>Like <see cref="Material"/>, for all of them.</summary>
    public Material[] Materials => [.. Enumerable.Range(0, SharedMaterials.Length).Select(OwnMaterial)];

    public bool HasPropertyBlock => commonBlock is not null || blocksByMaterial is not null;

    public abstract Rect LocalBounds { get; }

    public Bounds WorldBounds => LocalBox.Transformed(Transform.LocalToWorld);

    /// <summary>The running renderers that no group draws.</summary>
    internal static HashSet<Renderer> Ungrouped => Loose.Value;

    private protected virtual Bounds LocalBox => new(LocalBounds.Center.AtDepth(), LocalBounds.Size.AtDepth());

    /// <summary>The colour of the block, or else of the first material, or else white.</summary>
    private protected Color Tint =>
        BlockFor(0)?.Find<Color>(ShaderProperty.Color)
        ?? (SharedMaterials is [var first, ..] ? first.Color : Color.White);

    /// <summary>
    /// What a frame drawn now would show of it, in pixels: the ink that it lays on the screen, and how much of that
    /// comes through what is drawn over it. Ink that is clipped, faded out, hidden or off the screen is not laid.
    /// </summary>
    public (float Painted, float Showing) MeasureInk() => Runtime.Current.MeasureInk(this);

    /// <summary>For all its materials. Takes a copy: later changes to the block need another call.</summary>
    public void SetPropertyBlock(PropertyBlock block)
    {
        (commonBlock ??= new PropertyBlock()).CopyFrom(block);
        blocksByMaterial = null;
    }

    /// <summary>The same for one material, in place of the block that they have in common.</summary>
    public void SetPropertyBlock(PropertyBlock block, int materialIndex) =>
        ((blocksByMaterial ??= [])[materialIndex] = new PropertyBlock()).CopyFrom(block);

    /// <summary>A copy of the block that is in force.</summary>
    public PropertyBlock GetPropertyBlock(int materialIndex = 0)
    {
        var copy = new PropertyBlock();
        copy.CopyFrom(BlockFor(materialIndex));
        return copy;
    }

    internal virtual bool IsInView(Painter painter) =>
        painter.IsInView(LocalBounds, painter.ToPixels(Transform.LocalToWorld));

    internal abstract void Draw(Painter painter, float opacity);

    internal sealed override void OnAncestryChanged() => Enrol();

    private protected PropertyBlock? BlockFor(int materialIndex) =>
        blocksByMaterial?.GetValueOrDefault(materialIndex) ?? commonBlock;

    protected override void OnEnabled() => Enrol();

    protected override void OnDisabled() => Ungrouped.Remove(this);

    private Material OwnMaterial(int index)
    {
        if ((ownMaterials ??= []).Contains(SharedMaterials[index]))
            return SharedMaterials[index];

        // A new array, because the old one may be another renderer's too.
        SharedMaterials = [.. SharedMaterials];
        ownMaterials.RemoveAll(material => !SharedMaterials.Contains(material));
        ownMaterials.Add(SharedMaterials[index] = SharedMaterials[index].Clone());
        return SharedMaterials[index];
    }

    private void Enrol()
    {
        if (!IsRunning)
            return;

        if (this is RenderGroup || SceneObject.FindInParents<RenderGroup>() is null)
            Ungrouped.Add(this);
        else
            Ungrouped.Remove(this);
    }
}
