namespace Zumbralo.Engine.Graphics;

/// <summary>A view along its z axis. Cameras draw over each other in rising <see cref="Depth"/>.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly PerRun<List<Camera>> Running = new(() => []);

    private readonly List<(int Order, float Nearness, int Id, Renderer Renderer)> drawList = [];
    private readonly List<Renderer> drawOrder = [];

    /// <summary>The camera whose object carries <see cref="MainTag"/>.</summary>
    public static Camera? Main => All.Find(camera => camera.SceneObject.Tag == MainTag);

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The degrees from the bottom of the view to its top. Without them it is orthographic.</summary>
    public float? FieldOfView { get; set; }

    public int Depth { get; init; }
    public LayerMask CullingMask { get; set; } = LayerMask.Everything;

    /// <summary>The width and height of the view, in world units; in perspective, one unit from the camera.</summary>
    public Vector2 ViewSize => Screen.Size * (2f * HalfHeight / Screen.Height);

    internal static List<Camera> All => Running.Value;

    private float HalfHeight =>
        FieldOfView is { } degrees ? MathF.Tan(float.DegreesToRadians(degrees) / 2f) : OrthographicSize;

    /// <summary>The topmost camera that draws a layer.</summary>
    public static Camera? Showing(int layer)
    {
        for (var i = All.Count - 1; i >= 0; i--)
        {
            if (All[i].CullingMask.Contains(layer))
                return All[i];
        }

        return null;
    }

    /// <returns>A screen point, with the distance in front of the camera as z.</returns>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var seen = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        return new Vector3((seen.XY() / ViewSizeAt(seen.Z) + new Vector2(0.5f)) * Screen.Size, seen.Z);
    }

    /// <param name="screen">A screen point, with the distance in front of the camera as z.</param>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var seen = new Vector3((screen.XY() / Screen.Size - new Vector2(0.5f)) * ViewSizeAt(screen.Z), screen.Z);
        return Transform.Position + Vector3.Transform(seen, Transform.Rotation);
    }

    /// <summary>From the camera through everything that it shows at a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint.AtDepth());
        return new Ray(origin, ScreenToWorld(screenPoint.AtDepth(1f)) - origin);
    }

    /// <summary>From the world to a canvas of the given size, whose y runs downward, once divided by w.</summary>
    internal Matrix4x4 WorldToPixels(Vector2 canvasSize)
    {
        var scale = canvasSize / ViewSize;
        var matrix = Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation))
            * Matrix4x4.CreateScale(scale.X, -scale.Y, 1f);

        if (FieldOfView is not null)
            return matrix * (Matrix4x4.Identity with { Z = new Vector4(canvasSize / 2f, 1f, 1f), M44 = 0f });

        // Moving in whole pixels keeps neighbouring pictures, each snapped by itself, from shimmering.
        matrix.M41 = MathF.Round(matrix.M41 + canvasSize.X / 2f);
        matrix.M42 = MathF.Round(matrix.M42 + canvasSize.Y / 2f);
        return matrix;
    }

    internal void Draw(Painter painter)
    {
        drawList.Clear();
        var forward = Transform.Forward;
        foreach (var renderer in Renderer.Ungrouped)
        {
            if (!CullingMask.Contains(renderer.SceneObject.Layer) || !renderer.IsInView(painter))
                continue;

            var nearness = -Vector3.Dot(renderer.Transform.Position, forward);
            drawList.Add((renderer.SortingOrder, MathF.Round(nearness, 3), renderer.InstanceId, renderer));
        }

        drawList.Sort(static (a, b) => (a.Order, a.Nearness, a.Id).CompareTo((b.Order, b.Nearness, b.Id)));
        drawOrder.Clear();
        foreach (var entry in drawList)
            drawOrder.Add(entry.Renderer);
        painter.Draw(drawOrder);
    }

    protected override void OnEnabled() => All.Insert(All.FindLastIndex(camera => camera.Depth <= Depth) + 1, this);

    protected override void OnDisabled() => All.Remove(this);

    private Vector2 ViewSizeAt(float distance) => FieldOfView is null ? ViewSize : ViewSize * distance;
}
