namespace Zumbralo.Engine.Graphics;

/// <summary>
/// Something that is drawn. A camera draws by <see cref="SortingOrder"/>, then from far to near, then in the order
/// of construction; under a <see cref="RenderGroup"/> the hierarchy alone decides.
/// </summary>
public abstract class Renderer : Component
{
    private static readonly PerRun<HashSet<Renderer>> Loose = new(() => []);

    private Material? ownMaterial;

    public int SortingOrder { get; set; }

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
            if (ownMaterial is null || ownMaterial != SharedMaterial)
                SharedMaterial = ownMaterial = SharedMaterial?.Clone() ?? new Material(Color.White);
            return ownMaterial;
        }
        set => SharedMaterial = value;
    }

    public abstract Rect LocalBounds { get; }

    /// <summary>The running renderers that no group draws.</summary>
    internal static HashSet<Renderer> Ungrouped => Loose.Value;

    private protected PropertyBlock? Block { get; private set; }

    /// <summary>The colour of the block, or else of the first material, or else white.</summary>
    private protected Color Tint =>
        Block?.Find<Color>(ShaderProperty.Color) ?? (SharedMaterials is [var first, ..] ? first.Color : Color.White);

    /// <summary>Takes a copy: later changes to the block need another call.</summary>
    public void SetPropertyBlock(PropertyBlock block) => (Block ??= new PropertyBlock()).CopyFrom(block);

    /// <summary>A copy of the block that is in force.</summary>
    public PropertyBlock GetPropertyBlock()
    {
        var copy = new PropertyBlock();
        copy.CopyFrom(Block);
        return copy;
    }

    internal virtual bool IsInView(Painter painter) =>
        painter.IsInView(LocalBounds, painter.ToPixels(Transform.LocalToWorld));

    internal abstract void Draw(Painter painter, float opacity);

    internal sealed override void OnAncestryChanged() => Enrol();

    protected override void OnEnabled() => Enrol();

    protected override void OnDisabled() => Ungrouped.Remove(this);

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
