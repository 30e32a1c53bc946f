namespace Zumbralo.Engine.UI;

/// <summary>Shows a sprite in its rectangle, or fills it with a plain colour when it has none.</summary>
public sealed class Image(Sprite? sprite = null) : Renderer, IColored, IRaycastTarget
{
    private SpriteDrawing? drawing;
    private PaintHistory history;

    /// <summary>One with a shape of its own keeps it, and is centred in the rectangle.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether its rectangle stops taps, however clear it is. Controls do so by themselves.</summary>
    public bool IsRaycastTarget { get; set; }

    public FillMethod FillMethod { get; init; }

    /// <summary>How much of it shows, held within 0..1.</summary>
    public float FillAmount { get; set => field = value > 0f ? Math.Min(value, 1f) : 0f; } = 1f;

    public override Rect LocalBounds => SceneObject.RectTransform.Rect;

    internal override void Draw(Painter painter, float opacity)
    {
        var (rect, color) = (LocalBounds, Color * Color.White.WithAlpha(opacity));
        if (FillAmount == 0f || color.A <= 0f || rect.Width <= 0f || rect.Height <= 0f)
            return;

        var toPixels = Matrix3x2.CreateTranslation(rect.Center) * painter.ToPixels(Transform.LocalToWorld);
        var box = Rect.Around(Vector2.Zero, rect.Size);
        if (FillAmount < 1f)
            PushFillClip(painter, box, toPixels);

        if (Sprite is null)
            painter.Fill(box, toPixels, color);
        else
            painter.Draw(DrawingOf(Sprite, rect.Size), toPixels, color, ref history);

        if (FillAmount < 1f)
            painter.PopClip();
    }

    private SpriteDrawing DrawingOf(Sprite shown, Vector2 room)
    {
        var size = shown.Aspect is { } aspect ? Vector2.Min(room, new Vector2(room.Y * aspect, room.X / aspect)) : room;
        return SpriteDrawing.Reuse(ref drawing, shown, size);
    }

    private void PushFillClip(Painter painter, Rect box, in Matrix3x2 toPixels)
    {
        if (FillMethod == FillMethod.Radial)
            painter.PushClip(Wedge(box.Size.Length()), toPixels);
        else
            painter.PushClip(box with { Width = box.Width * FillAmount }, toPixels);
    }

    // Four chords are enough, since they pass outside the rectangle anyway.
    private Shape Wedge(float radius) => Shape.Polygon(
        Enumerable.Range(0, 5).Select(i => Vectors.Polar(90f - 90f * i * FillAmount, radius)).Append(Vector2.Zero));
}
