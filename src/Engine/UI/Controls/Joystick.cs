namespace Zumbralo.Engine.UI;

/// <summary>A stick that is pushed from the middle of its rectangle, and springs back when it is let go.</summary>
public sealed class Joystick : Control, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>A centred child, which is moved as far as the stick is pushed.</summary>
    public RectTransform? Handle { get; init; }

    /// <summary>Right and up are positive. It reaches the length 1 on the largest circle in the rectangle.</summary>
    public Vector2 Direction
    {
        get;
        private set
        {
            field = value;
            Handle?.AnchoredPosition = (value * Radius).AtDepth();
        }
    }

    private float Radius => Math.Min(Rect.Width, Rect.Height) / 2f;

    void IPointerDownHandler.OnPointerDown(Vector2 screenPoint) => PushTo(screenPoint);

    void IDragHandler.OnDrag(Vector2 screenPoint, Vector2 delta) => PushTo(screenPoint);

    void IPointerUpHandler.OnPointerUp() => Direction = Vector2.Zero;

    protected override void OnDisabled() => Direction = Vector2.Zero;

    private void PushTo(Vector2 screenPoint)
    {
        var push = (ToLocal(screenPoint) - Rect.Center) / Radius;
        Direction = float.IsFinite(push.Length()) ? push / Math.Max(1f, push.Length()) : Vector2.Zero;
    }
}
