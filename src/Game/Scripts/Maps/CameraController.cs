using Kelmora;

namespace GameProject;

/// <summary>Glides to the shown map, and lets the player drag along it.</summary>
public sealed class CameraController : Component
{
    private const float TabletSize = 8f;
    private const float GlideSeconds = 0.5f;
    private const float FloorMargin = 1f;
    private const float DragDecayPerFrame = 0.05f;
    private const float FollowPerStep = 0.3f;

    /// <summary>World units between the bottom controls and what hangs under the floor, at the lowest view.</summary>
    private const float ClearOfControls = 0.3f;

    /// <summary>The least gap above the bottom controls at which a sign is seen as apart from them.</summary>
    private const float SignApart = 0.1f;

    public required float sensitivity;

    /// <summary>The lowest and the highest y of the camera. The lowest follows the shown map.</summary>
    public required Vector2 verticalBounds;

    public Vector2 horizontalBounds;

    /// <summary>The least width of the view, in world units: the toy's with the controls at its sides.</summary>
    public float minViewWidth;

    private Camera view = null!;

    // The highest of the controls along the screen's bottom, the speed bar, with the pieces drawn over its edge.
    private RectTransform? bottomControls;
    private RectTransform[] bottomControlParts = [];
    private Camera ortho = null!;
    private Vector3 diff;
    private Vector3 firstPos;
    private Vector3 mousePos;
    private GameManager gameManager = null!;
    private Touch touch;
    private Tween? cameraMovementTween;
    private bool canControl = true;
    private bool isDragging;
    private MapManager mapManager = null!;

    protected override void OnCreated()
    {
        mapManager = MapManager.Instance!;
        gameManager = GameManager.Instance;
        ActionManager.OnMapChanged += SetCameraPos;
    }

    protected override void OnStart()
    {
        ortho = ObjectManager.Instance!.OrthoCamera;
        view = SceneObject.Get<Camera>();
        bottomControls = Scene.Find<FireRateBar>()?.SceneObject.RectTransform;
        bottomControlParts =
        [
            .. bottomControls?.SceneObject.Subtree(includeInactive: true)
                .Select(part => part.Transform).OfType<RectTransform>() ?? [],
        ];
        if (KelmoraManagers.Instance.SystemControlManager!.IsIpad)
            view.OrthographicSize = TabletSize;

        // The tablet's size suits 4:3. A narrower screen, of either class, looks higher so as to see the whole width.
        view.OrthographicSize = Math.Max(view.OrthographicSize, minViewWidth / 2f * Screen.Height / Screen.Width);
        gameManager.GameStart += () => ActionManager.OnMapExtended += SetCameraLowerBound;
    }

    protected override void OnFrame()
    {
        if (!gameManager.ExecuteGame || !canControl)
            return;

        firstPos = Vector3.Lerp(firstPos, mousePos, DragDecayPerFrame);
        MeasureDrag();
        var position = Transform.Position;
        Transform.Position = position with { Y = Math.Max(LowestY(), Math.Min(position.Y, verticalBounds.Y)) };
        ReadTouch();
    }

    protected override void OnPhysicsStep() => Transform.Position -= diff * FollowPerStep;

    // After every move of the frame: a sign that the bottom controls would cut shows not at all.
    protected override void OnLateFrame()
    {
        if (ActionManager.ActiveMapController?.Invoke() is { } map && ControlsTop() is { } top)
            map.ShowSignAbove(top + SignApart);
    }

    private void SetCameraPos(MapController? activeMap)
    {
        var target = (activeMap?.Transform.Position ?? mapManager.LockedMapImagePos) with { Z = Transform.Position.Z };
        cameraMovementTween?.Kill();
        (diff, firstPos, isDragging) = (Vector3.Zero, mousePos, false);
        SetCameraLowerBound();
        canControl = !gameManager.ExecuteGame;
        if (canControl)
        {
            Transform.Position = target;
            return;
        }

        cameraMovementTween = Transform.TweenPosition(target, GlideSeconds)
            .WithEase(Ease.OutQuad).OnPhysicsClock().OnComplete(() => canControl = true);
    }

    private void SetCameraLowerBound() =>
        verticalBounds.X = ActionManager.ActiveMapController?.Invoke()?.LowerBoundary + FloorMargin ?? 0f;

    /// <summary>
    /// Where the floor's view ends. With a sign under the floor it is the lower limit, or lower still where the
    /// controls would cover the sign. Without one the floor rests just above the controls, with no room kept for a
    /// sign that is gone. Never above the top, which a short toy would otherwise pass.
    /// </summary>
    private float LowestY()
    {
        if (ActionManager.ActiveMapController?.Invoke() is not { } map || ControlsTop() is not { } top)
            return verticalBounds.X;

        var clear = Transform.Position.Y + map.LowestSight - ClearOfControls - top;
        var lowest = map.HasSign ? Math.Min(verticalBounds.X, clear) : clear;
        return Math.Min(lowest, verticalBounds.Y);
    }

    /// <summary>The world y of the highest drawn edge of the bottom controls, in the view as it stands.</summary>
    private float? ControlsTop()
    {
        if (bottomControls is not { SceneObject.IsActive: true })
            return null;

        var highest = float.MinValue;
        foreach (var part in bottomControlParts)
        {
            if (!part.SceneObject.IsActive)
                continue;

            var edge = part.ToWorldPoint(new Vector2(part.Rect.Center.X, part.Rect.Max.Y).AtDepth());
            highest = Math.Max(highest, ortho.WorldToScreen(edge).Y);
        }

        var height = view.ViewSize.Y;
        return Transform.Position.Y - height / 2f + highest / Screen.Height * height;
    }

    // A finger that came down during a glide starts its drag now; measured from the last one, the camera would leap.
    private void ReadTouch()
    {
        if (Pointer.Touch is not { } current)
            return;

        touch = current;
        if (touch.Phase == TouchPhase.Ended)
            MouseUp();
        else if (touch.Phase == TouchPhase.Began || !isDragging)
            MouseDown(touch.Position.AtDepth());
        else
            MouseHold(touch.Position.AtDepth());
    }

    private void MouseDown(Vector3 inputPos)
    {
        firstPos = mousePos = ortho.ScreenToWorld(inputPos);
        isDragging = true;
    }

    private void MouseHold(Vector3 inputPos)
    {
        mousePos = ortho.ScreenToWorld(inputPos);
        MeasureDrag();
    }

    private void MouseUp() => isDragging = false;

    private void MeasureDrag() => diff = (mousePos - firstPos) with { X = 0f } * sensitivity;
}
