/*
 * Simulates a finger dragging over a floor and checks the resulting line both as points and as
 * rendered pixels. The constructor spawns one scene with pen, floor and camera for each test;
 * Stroke feeds the drag frame by frame, and PixelAt renders the scene and reads back one colour.
 * The floor has a collider but no renderer, so pixels that the line misses stay black.
 */
using Kelmora;
using SkiaSharp;

namespace Zumbralo.Game.Tests.template;

public sealed class DrawingTests : IDisposable
{
    private static readonly Vector2 From = new(40f, 300f);
    private static readonly Vector2 To = new(440f, 500f);

    private readonly SimulatedHost host = new();
    private readonly SceneObject floor = Stage.Floor();
    private readonly LineRenderer line = new(new Material(Color.Hex(0xFF00FF)), width: 0.4f);
    private readonly DrawManager drawing;

    public DrawingTests()
    {
        drawing = new DrawManager { line = line, sensitivity = 0.25f, layerMask = LayerMask.Only(Layers.Default) };
        // The pen stands away from the origin, so mixing up local and world positions would
        // visibly shift the line.
        var pen = new SceneObject("Line", new Vector3(5f, 0f, 1f)) { line, drawing };
        new SceneObject("Scene") { pen, floor, Stage.PerspectiveCamera(new(0f, 8f, -8f), new(45f, 20f, 0f)) }.Spawn();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_drag_over_a_collider_shows_a_line_under_the_finger_until_it_lifts()
    {
        Stroke();

        Assert.All(drawing.Points, point => Assert.Equal(0f, point.Y, 0.01f));
        var gaps = drawing.Points.Zip(drawing.Points.Skip(1), Vector3.Distance);
        // The lower bound is the pen's sensitivity; the slack above it allows for the finger
        // overshooting within a frame.
        Assert.All(gaps, gap => Assert.InRange(gap, 0.25f, 0.35f));
        Assert.All([0.2f, 0.5f, 0.9f], along => Assert.Equal(SKColors.Magenta, PixelAt(Vector2.Lerp(From, To, along))));
        Assert.Equal(SKColors.Black, PixelAt((From + To) / 2f + new Vector2(0f, 30f)));

        Pointer.FeedRelease(To);
        host.RunFrames();
        Assert.Empty(drawing.Points);
        Assert.Equal(SKColors.Black, PixelAt((From + To) / 2f));
    }

    [Fact]
    public void A_texture_repeats_every_five_units_along_the_line()
    {
        var dash = new ShapeSprite("Dash", box => [(Shape.Box(box with { Width = box.Width / 2f }), new(Color.White))]);
        line.Material.SetTexture(ShaderProperty.MainTexture, dash);
        Stroke();

        // Half of each five-unit repeat is painted: 1 lies in the first dash, 3.7 in the gap from
        // 2.5 to 5, and 5.4 is 0.4 into the second dash.
        Assert.Equal([SKColors.Magenta, SKColors.Black, SKColors.Magenta], new[] { 1f, 3.7f, 5.4f }.Select(distance =>
        {
            var point = Vectors.MoveTowards(line.Positions[0], line.Positions[^1], distance);
            return PixelAt(Camera.Main!.WorldToScreen(line.Transform.ToWorldPoint(point)).XY());
        }));
    }

    [Fact]
    public void Nothing_is_drawn_over_another_layer()
    {
        // The pen's layerMask holds only the default layer, so its ray now finds nothing to draw
        // on.
        floor.Layer = Layers.UI;
        Stroke();
        Assert.Empty(drawing.Points);
    }

    [Fact]
    public void A_perspective_camera_shows_things_smaller_the_further_they_are()
    {
        var ray = Camera.Main!.ScreenPointToRay(To);
        var sphere = new MeshRenderer(Mesh.Sphere(1f), new Material(Color.White));
        var ball = new SceneObject("Ball", ray.PointAt(10f)) { sphere }.Spawn();
        var beside = To - new Vector2(60f, 0f);
        Assert.Equal((SKColors.White, SKColors.White), (PixelAt(To), PixelAt(beside)));

        // At three times the distance the ball looks a third as large and no longer reaches the
        // pixel 60 to the left.
        ball.Transform.Position = ray.PointAt(30f);
        Assert.Equal((SKColors.White, SKColors.Black), (PixelAt(To), PixelAt(beside)));

        ball.Transform.Position = ray.PointAt(-10f);
        Assert.Equal(SKColors.Black, PixelAt(To));
    }

    private void Stroke()
    {
        Pointer.FeedPress(From);
        for (var i = 1; i <= 120; i++)
        {
            host.RunFrames();
            // Fed after the turn's frames, so no frame has run since the last move when Stroke
            // returns.
            Pointer.FeedMove(Vector2.Lerp(From, To, i / 120f));
        }
    }

    private SKColor PixelAt(Vector2 screenPoint)
    {
        using var pixels = host.Draw().PeekPixels();
        // Screen points count upward from the bottom, pixel rows downward from the top, hence the
        // flip.
        return pixels.GetPixelColor((int)screenPoint.X, Screen.Height - (int)screenPoint.Y);
    }
}
