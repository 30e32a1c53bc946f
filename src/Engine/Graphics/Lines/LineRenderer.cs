namespace Zumbralo.Engine.Graphics;

/// <summary>
/// A ribbon through points of its own space that always faces the camera. It has its material's colour, and that
/// material's main texture is repeated along and across it as often as the texture's scale says.
/// </summary>
public sealed class LineRenderer : Renderer
{
    public LineRenderer(Material material, float width) =>
        (SharedMaterial, StartWidth, EndWidth) = (material, width, width);

    public List<Vector3> Positions { get; } = [];

    /// <summary>Setting it drops the last positions, or adds new ones at the origin.</summary>
    public int PositionCount
    {
        get => Positions.Count;
        set
        {
            Positions.AddRange(new Vector3[Math.Max(0, value - Positions.Count)]);
            Positions.RemoveRange(value, Positions.Count - value);
        }
    }

    /// <summary>In world units.</summary>
    public float StartWidth { get; set; }

    /// <inheritdoc cref="StartWidth"/>
    public float EndWidth { get; set; }

    /// <summary>Along its positions, in its own units.</summary>
    public float Length => Positions.Zip(Positions.Skip(1), Vector3.Distance).Sum();

    public override Rect LocalBounds => Rect.Around(LocalBox.Center.XY(), LocalBox.Size.XY());

    private protected override Bounds LocalBox => Positions.Aggregate(
        new Bounds(Positions.FirstOrDefault(), Vector3.Zero), (box, position) => box.Including(position));

    internal override bool IsInView(Painter painter) => Positions.Count > 1;

    internal override void Draw(Painter painter, float opacity)
    {
        var ribbon = Project(painter);
        var color = Tint * Color.White.WithAlpha(opacity);
        if (ribbon.IsEmpty)
            return;

        if (SharedMaterial?.GetTexture(ShaderProperty.MainTexture) is { } texture)
            painter.Paint(ribbon.Textured(texture, SharedMaterial.GetTextureScale(ShaderProperty.MainTexture), color));
        else
            painter.Fill(ribbon.Outline(), Matrix3x2.Identity, color);
    }

    private Ribbon Project(Painter painter)
    {
        var (ribbon, length, travelled) = (new Ribbon(), Length, 0f);
        for (var i = 0; i < Positions.Count; i++)
        {
            travelled += Vector3.Distance(Positions[Math.Max(0, i - 1)], Positions[i]);
            var progress = Scalars.InverseLerp(0f, length, travelled);
            if (painter.Project(Transform.ToWorldPoint(Positions[i])) is var (pixel, pixelsPerUnit))
                ribbon.Add(pixel, float.Lerp(StartWidth, EndWidth, progress) * pixelsPerUnit, progress);
        }

        return ribbon;
    }
}
