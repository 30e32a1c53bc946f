/*
 * Collects the projected points of a line and turns them into a filled outline or a textured
 * strip. LineRenderer adds the knots from start to end, checks IsEmpty, then asks for Textured or
 * Outline. Both take their sides from Edge, which needs two knots to find a direction.
 */
using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

/// <summary>A band of varying width on the canvas, in pixels.</summary>
internal sealed class Ribbon
{
    private const float TilePixels = 128f;

    private readonly List<(Vector2 Center, float Width, float Progress)> knots = [];

    public bool IsEmpty => knots.Count < 2;

    /// <param name="progress">From 0 at its start to 1 at its end.</param>
    public void Add(Vector2 center, float width, float progress) => knots.Add((center, width, progress));

    /// <summary>
    /// Reversing the second side takes the polygon up one edge and back along the other, instead of
    /// joining them crosswise.
    /// </summary>
    public Shape Outline() => Shape.Polygon(Edge(1f).Concat(Edge(-1f).Reverse()));

    /// <param name="repeats">How often the texture fits along it and across it.</param>
    public Action<SKCanvas> Textured(Sprite texture, Vector2 repeats, Color tint) => canvas =>
    {
        using var tile = Tile(texture);
        using var shader = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        using var paint = new SKPaint { Shader = shader };
        // With 3 repeats along, the span is 384, so a knot at progress 0.5 reads the texture at
        // 192, one and a half tiles in.
        var span = repeats * TilePixels;
        // Corners, texels and tints must match in order and count, two to a knot.
        SKPoint[] corners = [.. Edge(1f).Zip(Edge(-1f)).SelectMany(pair => Rung(pair.First, pair.Second))];
        SKPoint[] texels =
            [.. knots.Select(knot => knot.Progress * span.X).SelectMany(u => Rung(new(u, 0f), new(u, span.Y)))];
        SKColor[] tints = [.. corners.Select(_ => tint.ToSkia())];
        using var vertices = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, corners, texels, tints);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    };

    private static SKPoint[] Rung(Vector2 left, Vector2 right) => [left.ToSkia(), right.ToSkia()];

    private static SKPicture Tile(Sprite texture)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(TilePixels, TilePixels));
        canvas.Translate(TilePixels / 2f, TilePixels / 2f);
        texture.Paint(canvas, new Vector2(TilePixels));
        return recorder.EndRecording();
    }

    private IEnumerable<Vector2> Edge(float side) => knots.Select((knot, i) =>
    {
        // From the knot before to the one after, with the knot itself standing in at an end. For
        // (0,0), (10,0), (10,10) the middle direction is about (0.71, 0.71), which slants the
        // joint across the bend.
        var along = (knots[Math.Min(i + 1, knots.Count - 1)].Center - knots[Math.Max(i - 1, 0)].Center).Normalized();
        return knot.Center + new Vector2(-along.Y, along.X) * (side * knot.Width / 2f);
    });
}
