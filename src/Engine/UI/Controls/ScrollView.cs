namespace Zumbralo.Engine.UI;

/// <summary>
/// Scrolls tall content up and down, and glides on after a flick. Give its object a <see cref="RectMask"/>.
/// </summary>
/// <param name="content">Hangs from the view's top edge.</param>
/// <param name="scrollbar">Holds the position, so setting its value scrolls the view.</param>
public sealed class ScrollView(RectTransform content, Scrollbar scrollbar) : Control, IDragHandler, IPointerDownHandler
{
    private const float SpeedKeptAfterASecond = 0.02f;
    private const float RestingSpeed = 5f;

    private float speed;

    public Scrollbar Scrollbar => scrollbar;

    public UiEvent<float> ValueChanged => scrollbar.ValueChanged;

    private float Travel => Math.Max(0f, content.Rect.Height - Rect.Height);

    void IPointerDownHandler.OnPointerDown(Vector2 screenPoint) => speed = 0f;

    void IDragHandler.OnDrag(Vector2 screenPoint, Vector2 delta)
    {
        var distance = ToLocal(screenPoint).Y - ToLocal(screenPoint - delta).Y;
        speed = float.Lerp(speed, distance / Math.Max(Clock.RealDeltaTime, 1e-3f), 0.5f);
        ScrollBy(distance);
    }

    protected override void OnDisabled() => speed = 0f;

    protected override void OnLateFrame()
    {
        if (!Pointer.IsDown && MathF.Abs(speed) > RestingSpeed)
        {
            ScrollBy(speed * Clock.RealDeltaTime);
            speed *= MathF.Pow(SpeedKeptAfterASecond, Clock.RealDeltaTime);
        }

        content.AnchoredPosition = content.AnchoredPosition with { Y = (1f - scrollbar.Value) * Travel };
    }

    private void ScrollBy(float distance)
    {
        if (Travel > 0f)
            scrollbar.Value -= distance / Travel;
    }
}
