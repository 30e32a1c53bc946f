/*
 * Builds a sky panel with bubbles and keeps it level with the camera. Bubbles shift within the
 * panel against the camera's motion, and wrap round to reappear at the other end.
 */
namespace Zumbralo.Content.Toys.Workshop;

/// <summary>The sky behind a toy, with soft bubbles that drift by more slowly than the toy does.</summary>
internal sealed class Backdrop(Transform[] bubbles) : Component
{
    private const float Width = 20.1f;
    private const float Height = 17.4f;
    private const float Parallax = 0.35f;
    /// <summary>
    /// Wrapped heights stay within 12 of the centre. The panel reaches 8.7 and the largest radius
    /// is 1.2, so a bubble jumps only when it is out of sight of the panel.
    /// </summary>
    private const float Wrap = 24f;

    /// <summary>
    /// Shares its order with the bubbles array: entry i gives the place of bubble i.
    /// </summary>
    private static readonly (float X, float Y, float Radius)[] Layout =
    [
        (-2.6f, 7.2f, 0.7f), (2.9f, 6.6f, 1f), (-4.1f, 3.2f, 1.1f), (4.3f, -0.8f, 0.9f), (-3.6f, -3.9f, 0.9f),
        (2.2f, -6.4f, 1.2f), (-0.9f, -9.5f, 0.7f), (3.9f, 10.8f, 0.8f), (-5.9f, -0.6f, 0.7f), (5.8f, 3.6f, 0.8f),
    ];

    public static SceneObject Build(Swatch sky)
    {
        var paint = Paints.Print(Color.White, 0.12f);
        SceneObject[] bubbles = [.. Layout.Select(bubble => Bubble(bubble.Radius, paint))];
        return new SceneObject("Backdrop")
        {
            new SpriteRenderer(Skins.Wash(sky), new Vector2(Width, Height)) { SortingOrder = Depth.Sky },
            bubbles,
            new Backdrop([.. bubbles.Select(bubble => bubble.Transform)]),
        };
    }

    /// <summary>
    /// Places everything at once, before the first late frame.
    /// </summary>
    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var cameraY = Camera.Main?.Transform.Position.Y ?? 0f;
        Transform.Position = Transform.Position with { Y = cameraY };
        for (var i = 0; i < bubbles.Length; i++)
        {
            // With the camera at -20, a bubble laid out at 7.2 comes to 14.2, which wraps to -9.8.
            var y = MathF.IEEERemainder(Layout[i].Y - cameraY * Parallax, Wrap);
            bubbles[i].LocalPosition = new Vector3(Layout[i].X, y, 0f);
        }
    }

    private static SceneObject Bubble(float radius, Material paint) =>
        new("Bubble") { new MeshRenderer(Shape.Circle(radius), paint) { SortingOrder = Depth.Sky + 1 } };
}
