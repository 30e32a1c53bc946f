namespace Zumbralo.Engine.UI;

/// <summary>
/// A value from left to right along the rectangle in which its handle travels. The slider's own rectangle is where it is
/// hit, so that it may reach beyond that travel by half a handle at each end, and take the whole of a handle there.
/// </summary>
public class Slider : Control, IPointerDownHandler, IDragHandler
{
    public float Min { get; set => Rescale(ref field, value); }
    public float Max { get; set => Rescale(ref field, value); } = 1f;

    /// <summary>Held within the range. Any change is announced, also one made by code.</summary>
    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = Math.Max(Min, Math.Min(Max, value));
            Show();
            if (field != previous)
                ValueChanged.Invoke(field);
        }
    }

    /// <summary>Filled as far as the value reaches.</summary>
    public Image? Fill { get; init; }

    /// <summary>Anchored at the value, along its parent, which the value follows as well.</summary>
    public RectTransform? Handle { get; init; }

    public UiEvent<float> ValueChanged { get; } = new();

    void IPointerDownHandler.OnPointerDown(Vector2 screenPoint) => MoveTo(screenPoint);

    void IDragHandler.OnDrag(Vector2 screenPoint, Vector2 delta) => MoveTo(screenPoint);

    protected override void OnEnabled() => Show();

    private void MoveTo(Vector2 screenPoint)
    {
        var travel = Handle?.Parent as RectTransform ?? SceneObject.RectTransform;
        var x = UiRaycast.ToLocal(travel, screenPoint).X;
        Value = float.Lerp(Min, Max, Scalars.InverseLerp(travel.Rect.X, travel.Rect.Max.X, x));
    }

    private void Rescale(ref float end, float value)
    {
        end = value;
        Value = Value;
    }

    private void Show()
    {
        var fraction = Scalars.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = fraction;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
    }
}
