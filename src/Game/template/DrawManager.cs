using KelmoraExtension;

namespace Kelmora;

/// <summary>Draws a line where the finger passes over chosen layers, and wipes it when the finger lifts.</summary>
public sealed class DrawManager : Singleton<DrawManager>
{
    /// <summary>The id for a tween that fades the line out. A new stroke stops it.</summary>
    public const string FadeTweenId = "DrawFade";

    private const float Reach = 1000f;
    private const float TileLength = 5f;
    private const float TilesAcross = 0.1f;

    /// <summary>The least distance between two points, in the line's space.</summary>
    public float sensitivity;

    public required LineRenderer line;
    public LayerMask layerMask;

    private readonly List<Vector3> points = [];
    private bool canDraw;
    private RaycastHit hit;
    private Ray ray;
    private bool drawStart;
    private int edgeIndex;
    private Vector3 currentPosition;
    private Vector3 startPosition;
    private Vector3 localHitPoint;
    private Camera mainCamera = null!;

    public bool CanDraw { get => canDraw; set => canDraw = value; }

    /// <summary>The stroke so far, in the line's space.</summary>
    public IReadOnlyList<Vector3> Points => points;

    public void InitDraw() => (edgeIndex, canDraw) = (0, true);

    public float GetLineLenght() => line.Length;

    /// <summary>Wipes the line and what hangs on it, and counts a stroke as begun.</summary>
    public void ResetLine()
    {
        line.Transform.DestroyAllChild();
        points.Clear();
        line.Positions.Clear();
        (edgeIndex, drawStart) = (0, true);
        Tweens.Kill(FadeTweenId);
        line.Material.Color = line.Material.Color.SetColorAlpha(1f);
    }

    public void UpdateSoldier()
    {
        ResetLine();
        Log.Message("Yetersiz Nokta", Colors.magenta);
    }

    // By its tag, since a camera further down the hierarchy has not woken yet.
    protected override void OnCreated()
    {
        mainCamera = Scene.FindAll<Camera>().First(camera => camera.SceneObject.Tag == Camera.MainTag);
        InitDraw();
    }

    protected override void OnFrame()
    {
        if (!canDraw)
            return;

        if (Pointer.IsDown)
        {
            FollowPointer();
        }
        else if (Pointer.WentUp && points.Count > 0)
        {
            ResetLine();
            drawStart = false;
        }
    }

    protected override void OnLateFrame()
    {
        if (canDraw)
            line.Material.SetTextureScale(ShaderProperty.MainTexture, new(GetLineLenght() / TileLength, TilesAcross));
    }

    private void FollowPointer()
    {
        ray = mainCamera.ScreenPointToRay(Pointer.Position);
        if (!World3D.Raycast(ray, out hit, Reach, layerMask))
            return;

        currentPosition = localHitPoint = line.Transform.ToLocalPoint(hit.Point);
        if (!drawStart)
        {
            ResetLine();
            startPosition = localHitPoint;
        }

        if (Vector3.Distance(startPosition, currentPosition) >= sensitivity)
            Record();
    }

    private void Record()
    {
        points.Add(currentPosition);
        edgeIndex = points.Count;
        line.PositionCount = edgeIndex;
        line.Positions[edgeIndex - 1] = localHitPoint;
        startPosition = currentPosition;
    }
}
