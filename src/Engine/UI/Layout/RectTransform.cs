namespace Zumbralo.Engine.UI;

/// <summary>
/// A transform with a rectangle. Its anchors are fractions of its parent's rectangle: together they pin it to a
/// point, apart they stretch it.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point that it turns and scales about, as fractions of its own rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger it is than the span of its anchors; its size when they are together.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>From its anchors to its pivot.</summary>
    public Vector3 AnchoredPosition { get; set => Change(ref field, value); }

    public override Vector3 LocalPosition
    {
        get => AnchoredPosition + AnchorPoint.AtDepth();
        set => AnchoredPosition = value - AnchorPoint.AtDepth();
    }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition.XY() - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.PointAt(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    /// <summary>The world point on its plane that a camera shows at a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, Camera camera) =>
        camera.ScreenToWorld(screenPoint.AtDepth(camera.WorldToScreen(Position).Z));

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = (min + SizeDelta * Pivot).AtDepth(AnchoredPosition.Z);
    }
}
