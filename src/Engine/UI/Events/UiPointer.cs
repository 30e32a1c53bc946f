namespace Zumbralo.Engine.UI;

/// <summary>Turns the pointer's state into presses, drags and clicks on the user interface.</summary>
public static class UiPointer
{
    private const float DragThreshold = 6f;

    private static readonly PerRun<Press?> Held = new(() => null);

    /// <summary>
    /// The press that went down in this frame landed on the interface. It stays the interface's even when what it
    /// hit has closed at once, as a button that acts on the press does, and the world beneath is now bare.
    /// </summary>
    public static bool TookPress => Pointer.WentDown && Held.Value is { OnInterface: true };

    internal static void Deliver()
    {
        if (Pointer.WentDown)
            Begin();
        else if (Held.Value is { } press && Pointer.IsDown)
            Drag(press);
        else if (Held.Value is { } ended)
            End(ended);
    }

    private static void Begin()
    {
        var hit = UiRaycast.HitAt(Pointer.Position);
        var target = UiRaycast.NearestHandler<IPointerHandler>(hit);
        Held.Value = new Press(target, UiRaycast.NearestHandler<IDragHandler>(hit), Pointer.Position, hit is not null);
        target?.Notify<IPointerDownHandler>(static handler => handler.OnPointerDown(Pointer.Position));
    }

    private static void Drag(Press press)
    {
        if (press.Draggable is not { } draggable)
            return;

        press.IsDragging |= Vector2.Distance(press.Start, Pointer.Position) > DragThreshold;
        if (press.IsDragging)
            draggable.Notify<IDragHandler>(static handler => handler.OnDrag(Pointer.Position, Pointer.Delta));
    }

    private static void End(Press press)
    {
        // The frame of the release also holds the last stretch of the way.
        if (Pointer.Delta != Vector2.Zero)
            Drag(press);

        Held.Value = null;
        if (press.Target is not { } target)
            return;

        var isClick = !press.IsDragging && UiRaycast.HandlerAt(Pointer.Position) == target;
        target.Notify<IPointerUpHandler>(static handler => handler.OnPointerUp());
        if (!isClick)
            return;

        // Gathered first: a click that closes its own panel must still reach the component that plays its sound.
        foreach (var handler in target.FindAll<IClickHandler>().Where(h => ((Component)h).IsRunning).ToArray())
            EngineLog.Guard(handler.OnClick);
    }

    private sealed record Press(SceneObject? Target, SceneObject? Draggable, Vector2 Start, bool OnInterface)
    {
        public bool IsDragging { get; set; }
    }
}
