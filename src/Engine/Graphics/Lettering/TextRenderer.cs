namespace Zumbralo.Engine.Graphics;

/// <summary>Text with the tags color, size, b, i and sprite, which never spills out of its box.</summary>
public abstract class TextRenderer(string text, TextStyle style) : Renderer, IColored
{
    private TextDrawing? drawing;
    private PaintHistory history;
    private float alpha = style.Color.A;

    public string Text { get; set; } = text;

    /// <summary>Its colour stays opaque; <see cref="Color"/> holds the alpha, which fades the outline too.</summary>
    public TextStyle Style { get; set; } = style with { Color = style.Color.WithAlpha(1f) };

    public Color Color
    {
        get => Style.Color.WithAlpha(alpha);
        set
        {
            alpha = value.A;
            if (Style.Color != value.WithAlpha(1f))
                Style = Style with { Color = value.WithAlpha(1f) };
        }
    }

    /// <summary>What its letters and their outlines cover, in its own space; nothing while it has no text.</summary>
    public Rect InkBounds => Drawing() is { } shown ? shown.Bounds.Transformed(ToLocal) : default;

    private protected virtual float UnitsPerPoint => 1f;

    private Matrix3x2 ToLocal => Matrix3x2.CreateScale(UnitsPerPoint) * Matrix3x2.CreateTranslation(LocalBounds.Center);

    internal override void Draw(Painter painter, float opacity)
    {
        if (Drawing() is not { } shown)
            return;

        var tint = Color.White.WithAlpha(alpha * opacity * Tint.A);
        painter.Draw(shown, ToLocal * painter.ToPixels(Transform.LocalToWorld), tint, ref history);
    }

    private TextDrawing? Drawing()
    {
        var box = LocalBounds.Size / UnitsPerPoint;
        if (string.IsNullOrEmpty(Text) || box.X <= 0f || box.Y <= 0f)
            return null;
        if (drawing is null || drawing.Text != Text || drawing.Style != Style || drawing.Box != box)
            drawing = new TextDrawing(Text, Style, box);
        return drawing;
    }
}
