namespace Zumbralo.Engine.Graphics;

/// <summary>
/// The paint of a mesh, with lengths in the mesh's units. Other renderers take only its colour, as a tint.
/// </summary>
public sealed class Material : PropertySet
{
    /// <summary>The <see cref="RenderQueue"/> of a material that asks for none.</summary>
    public const int DefaultQueue = -1;

    private HashSet<string>? keywords;

    public Material(Color color) => Color = color;

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    public Finish Finish { get; init; }

    public Color Shade
    {
        init => SetColor(ShaderProperty.Shade, value);
    }

    public Color Highlight
    {
        init => SetColor(ShaderProperty.Highlight, value);
    }

    public Color Outline
    {
        init => SetColor(ShaderProperty.Outline, value);
    }

    /// <summary>Centred on the shape's edge.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How wide the bands of <see cref="Finish.Bevelled"/> are.</summary>
    public float Bevel { get; init; }

    public Color Shadow { get; init; }
    public Vector2 ShadowOffset { get; init; }

    /// <summary>Laid over the fill and the shade, by its alpha, whatever a property block makes of them.</summary>
    public (Color Fill, Color Shade) Coat { get; init; }

    /// <summary>Kept for game code, like the keywords: painting always blends by alpha, in camera order.</summary>
    public int RenderQueue { get; set; } = DefaultQueue;

    public bool HasKeyword(string keyword) => keywords?.Contains(keyword) ?? false;

    public void SetKeyword(string keyword, bool isOn)
    {
        if (isOn)
            (keywords ??= []).Add(keyword);
        else
            keywords?.Remove(keyword);
    }

    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        copy.keywords = keywords?.ToHashSet();
        copy.CopyFrom(this);
        return copy;
    }
}
