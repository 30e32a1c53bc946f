namespace Zumbralo.Engine.Graphics;

/// <summary>How text looks where its tags say nothing else.</summary>
/// <param name="Size">In points. A text too large for its box shrinks until it fits.</param>
public sealed record TextStyle(float Size, Color Color)
{
    public Color Outline { get; init; }

    /// <summary>How far the outline stands out, as a fraction of the size.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How much further it reaches downward, like a lip, as a fraction of the size.</summary>
    public float OutlineDrop { get; init; }

    public TextAlignment Alignment { get; init; } = TextAlignment.MiddleCenter;
    public float LineSpacing { get; init; } = 1f;

    /// <summary>Breaks long lines between words before it resorts to shrinking.</summary>
    public bool Wraps { get; init; }

    /// <summary>What the sprite tag shows, by index.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];
}
