namespace Zumbralo.Engine.UI;

/// <summary>An upright bar whose value is 1 at the top and 0 at the bottom.</summary>
public sealed class Scrollbar : Control, IPointerDownHandler, IDragHandler
{
    /// <summary>Held within 0..1. Any change is announced, also one made by code.</summary>
    public float Value
    {
        get;
        set
        {
            if (field == Scalars.Clamp01(value))
                return;

            field = Scalars.Clamp01(value);
            Show();
            ValueChanged.Invoke(field);
        }
    } = 1f;

    /// <summary>Slides along its parent, and keeps its own size.</summary>
    public RectTransform? Handle { get; init; }

    public UiEvent<float> ValueChanged { get; } = new();

    void IPointerDownHandler.OnPointerDown(Vector2 screenPoint) => MoveTo(screenPoint);

    void IDragHandler.OnDrag(Vector2 screenPoint, Vector2 delta) => MoveTo(screenPoint);

    protected override void OnEnabled() => Show();

    private void MoveTo(Vector2 screenPoint)
    {
        var track = Rect.Grown(-(Handle?.Rect.Height ?? 0f) / 2f);
        Value = Scalars.InverseLerp(track.Y, track.Max.Y, ToLocal(screenPoint).Y);
    }

    private void Show() => Handle?.AnchorMin = Handle.AnchorMax = Handle.Pivot = new Vector2(0.5f, Value);
}
