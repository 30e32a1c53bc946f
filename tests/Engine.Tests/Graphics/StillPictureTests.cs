using SkiaSharp;

namespace Zumbralo.Engine.Tests.Graphics;

/// <summary>What stands still is kept as one picture once it has settled; it must look as if drawn afresh.</summary>
public class StillPictureTests : PictureTest
{
    private const int Settling = 30;

    private static readonly Vector2 Centre = Screen.Size / 2f;

    public StillPictureTests() => SpawnCanvas();

    [Fact]
    public void ASettledSceneLooksAsItDidWhenItWasFirstDrawn()
    {
        SpawnSquare(Red, new Vector2(-0.6f, 0f), order: 0);
        new SceneObject("Flag", new Vector2(0.4f, 0.5f)) { new SpriteRenderer(Flag, new Vector2(2f)) }.Spawn()
            .Get<SpriteRenderer>().SortingOrder = 1;
        var clipped = SpawnSquare(Blue, new Vector2(0.5f, -1f), order: 2);
        clipped.Clip = new ClipArea(new SceneObject("Frame").Spawn().Transform, Shape.Circle(0.8f));
        var fresh = Pixels();

        Assert.Equal(fresh, Settled());
    }

    [Fact]
    public void WhatChangesLeavesOrMovesAwayIsNotLeftBehind()
    {
        var left = SpawnSquare(Red, new Vector2(-1f, 0f), order: 0);
        var right = SpawnSquare(Red, new Vector2(1f, 0f), order: 0);
        SpawnSquare(Red, new Vector2(0f, 2f), order: 0);
        var (leftPixel, rightPixel) = (Centre - new Vector2(96f, 0f), Centre + new Vector2(96f, 0f));
        Settled();
        Assert.Equal(SKColors.Red, PixelAt(rightPixel));

        left.Material.Color = Blue;
        Assert.Equal(SKColors.Blue, PixelAt(leftPixel));

        right.IsEnabled = false;
        Assert.Equal(SKColors.Black, PixelAt(rightPixel));

        Settled();
        Camera.Showing(0)!.Transform.Position += new Vector3(-1f, 0f, 0f);
        Assert.Equal((SKColors.Blue, SKColors.Black), (PixelAt(Centre), PixelAt(leftPixel)));
    }

    [Fact]
    public void AStillPictureStaysOverWhatMovesUnderIt()
    {
        var under = SpawnSquare(Blue, Vector2.Zero, order: 0);
        SpawnSquare(Red, new Vector2(0.8f, 0f), order: 1);
        for (var frame = 0; frame < Settling; frame++)
        {
            under.Transform.Position = new Vector3(0.01f * frame, 0f, 0f);
            Assert.Equal((SKColors.Blue, SKColors.Red), (PixelAt(Centre), PixelAt(Centre + new Vector2(60f, 0f))));
        }
    }

    // A toy's board and walls stretch down as its floor sinks. They stay in the picture, which is mended only between
    // the old end and the new, the pixel that either end cuts through with it; what lies over them stays too.
    [Fact]
    public void AStretchingFillStaysInThePictureAndIsMendedWhereItsEndMoved()
    {
        const float Top = 2f;
        var pole = new SceneObject("Pole", new Vector2(0f, Top))
        {
            new SceneObject("Fill", Place.At(0f, -0.5f, 1f, 1f)) { new Image { Color = Blue } },
        }.Spawn();
        var fill = pole.FindAllInChildren<Image>().Single();
        var over = SpawnSquare(Red, new Vector2(0.5f, 1.5f), order: 1);
        var perUnit = Screen.Height / (2f * Camera.Showing(0)!.OrthographicSize);
        var (column, overPixel) = (Centre.X - 0.25f * perUnit, Centre + new Vector2(0.75f, 1.5f) * perUnit);
        Settled();

        // Uneven lengths, so that each end cuts through a pixel.
        foreach (var length in (float[])[1.3f, 2.07f, 3.11f, 2.43f, 1.16f, 1.9f])
        {
            pole.Transform.LocalScale = new Vector3(1f, length, 1f);
            var pixels = Pixels();
            var end = Centre.Y + (Top - length) * perUnit;
            for (var y = MathF.Ceiling(end) + 1f; y < Centre.Y + (Top - 0.1f) * perUnit; y++)
                Assert.Equal(SKColors.Blue, ColorAt(pixels, new Vector2(column, y)));
            for (var y = MathF.Floor(end) - 1f; y > end - perUnit; y--)
                Assert.Equal(SKColors.Black, ColorAt(pixels, new Vector2(column, y)));

            Assert.Equal(SKColors.Red, ColorAt(pixels, overPixel));
            Assert.True(IsStill(fill) && IsStill(over), $"at a length of {length}");
        }
    }

    // The painter's still picture is its own; the test looks into it to see what it holds.
    private bool IsStill(Renderer renderer)
    {
        var layer = PainterPart("stillLayer");
        var members = (HashSet<Renderer>)layer.GetType().GetField("lastMembers", Private)!.GetValue(layer)!;
        return members.Contains(renderer);
    }

    private SKColor[] Settled()
    {
        for (var frame = 0; frame < Settling; frame++)
            Host.Draw();
        return Pixels();
    }

    private static MeshRenderer SpawnSquare(Color color, Vector2 at, int order) =>
        new SceneObject("Square", at).Spawn().Add(new MeshRenderer(Shape.Box(1f, 1f), new Material(color))
        {
            SortingOrder = order,
        });
}
