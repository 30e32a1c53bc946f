/*
 * Builds small scenes, draws them and checks single pixels, or the whole picture, for what lies on
 * top, which colour it has and where it ends. xUnit makes a new instance for each test, so the
 * constructor gives each one a canvas first, and some tests spawn another with their own content.
 * Points are in screen pixels with y upwards. PixelAt draws anew at each call, so a change to the
 * scene is seen by the next check without a frame being run in between.
 */
using SkiaSharp;

namespace Zumbralo.Engine.Tests.Graphics;

public class DrawingTests : PictureTest
{
    private static Vector2 Centre => Screen.Size / 2f;

    public DrawingTests() => SpawnCanvas();

    [Fact]
    public void NearCoversFarUnlessTheSortingOrderSaysOtherwise()
    {
        SpawnSquare(new Material(Red), depth: 0f);
        var far = SpawnSquare(new Material(Blue), depth: 1f);
        Assert.Equal(SKColors.Red, PixelAt(Centre));

        // Both squares sit at the same place, so the farther one can show here only if the sorting
        // order outranks depth.
        far.SortingOrder = 1;
        Assert.Equal(SKColors.Blue, PixelAt(Centre));
    }

    [Fact]
    public void APropertyBlockRecoloursOneRendererOfASharedMaterial()
    {
        var shared = new Material(Red);
        SpawnSquare(shared, depth: 1f);
        var near = SpawnSquare(shared, depth: 0f);
        Assert.Equal(SKColors.Red, PixelAt(Centre));

        var block = new PropertyBlock();
        block.SetColor(ShaderProperty.Color, Blue);
        near.SetPropertyBlock(block);
        Assert.Equal(SKColors.Blue, PixelAt(Centre));

        // Hiding the near square uncovers the far one, whose red proves that the block did not
        // write into the material they share.
        near.IsEnabled = false;
        Assert.Equal(SKColors.Red, PixelAt(Centre));
    }

    [Fact]
    public void ASpriteStandsUprightAndTurnsCounterClockwise()
    {
        var flag = new SceneObject("Flag") { new SpriteRenderer(Flag, new Vector2(2f)) }.Spawn();
        Assert.Equal(SKColors.Red, PixelAt(Centre + new Vector2(40f, 40f)));

        // A quarter turn counter-clockwise takes the red upper half to the left and the blue lower
        // half to the right, so the upper right point becomes blue and the upper left one red.
        flag.Turned(90f);
        Assert.Equal(SKColors.Blue, PixelAt(Centre + new Vector2(40f, 40f)));
        Assert.Equal(SKColors.Red, PixelAt(Centre + new Vector2(-40f, 40f)));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.5f, "..##")]
    [InlineData(FillMethod.Radial, 0.75f, "###.")]
    public void AnImageShowsAsFarAsItIsFilled(FillMethod method, float amount, string clockwiseFromTopRight)
    {
        var image = new Image { FillMethod = method, FillAmount = amount };
        SpawnCanvas(new SceneObject("Bar", Place.At(0f, 0f, 400f, 400f)) { image });

        // The corners run top right, bottom right, bottom left, top left, each 10 units inside the
        // 400-unit image. Half a horizontal fill shows the two left ones, "..##"; three quarters
        // of a radial fill miss only the top left, "###.".
        Vector2[] corners = [new(190f, 190f), new(190f, -190f), new(-190f, -190f), new(-190f, 190f)];
        var shown = corners.Select(at => PixelAt(OnCanvas(at.X, at.Y)) == SKColors.White ? '#' : '.');
        Assert.Equal(clockwiseFromTopRight, string.Concat(shown));
    }

    [Fact]
    public void AClippedRendererDrawsOnlyWithinItsAreaWhereverThatMoves()
    {
        var (left, right) = (Centre - new Vector2(10f, 0f), Centre + new Vector2(10f, 0f));
        var square = SpawnSquare(new Material(Red), depth: 0f);
        var frame = new SceneObject("Frame").Spawn();
        // The clip area is measured from the frame, not from the square: it spans x from -1 to 0
        // and so keeps the left half. Moving the frame by 1 makes it span 0 to 1, the right half.
        square.Clip = new ClipArea(frame.Transform, Shape.Box(Rect.Between(new(-1f, -1f), new(0f, 1f))));
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(left), PixelAt(right)));

        frame.Transform.Position = new Vector3(1f, 0f, 0f);
        Assert.Equal((SKColors.Black, SKColors.Red), (PixelAt(left), PixelAt(right)));

        square.Clip = null;
        Assert.Equal((SKColors.Red, SKColors.Red), (PixelAt(left), PixelAt(right)));
    }

    [Fact]
    public void AGroupFadesAndAMaskCutsWhatIsUnderIt()
    {
        SpawnCanvas(new SceneObject("Window", Place.At(0f, 0f, 270f, 540f))
        {
            new CanvasGroup { Alpha = 0.5f },
            new RectMask(),
            new SceneObject("Picture", Place.Fill(-300f)) { new Image(Flag) },
        });

        // The picture reaches beyond the window on all sides, so the ink has the window's size
        // only if the mask cuts it: 270 by 540 canvas units at 4/9 of a pixel each are 120 by 240.
        Assert.Equal(Rect.Around(Centre, new Vector2(120f, 240f)), Ink());
        // The point lies in the flag's red half; 255 at an alpha of 0.5 is 127.5, and the range
        // leaves room for rounding.
        Assert.InRange(PixelAt(OnCanvas(0f, 100f)).Red, 126, 129);
    }

    [Fact]
    public void WhatHasBeenAnimatedEndsAsSharpAsIfItHadNeverMoved()
    {
        var label = new SceneObject("Label", Place.Fill()) { new Label("Sharp", new TextStyle(90f, Red)) };
        SpawnCanvas(label);
        var still = Pixels();

        // Two loops of 0.05 s go out to 1.3 and back, so the label ends at its first scale, and
        // the pictures must match pixel for pixel.
        label.Transform.TweenScale(1.3f, 0.05f).WithLoops(2, LoopMode.Yoyo);
        Play(frames: 8);

        Assert.True(still.SequenceEqual(Pixels()));
    }

    [Fact]
    public void WhatIsDrawnAgainBeforeAnotherFrameIsSeenToHaveStoppedGrowing()
    {
        var square = SpawnSquare(new Material(Red), depth: 0f);
        Host.Draw();

        square.Transform.LocalScale = new Vector3(1.37f);
        Host.RunFrames();
        Host.Draw();
        // This draws the same frame a second time, after the draw that first saw the new scale. It
        // must already equal the picture of the next frame, in which nothing grows.
        var again = Pixels();

        Host.RunFrames();
        Assert.Equal(Pixels(), again);
    }

    [Fact]
    public void ABurstOfParticlesDiesAwayAndCanBePlayedAgain()
    {
        var effect = new ParticleEffect(Shape.Circle(0.5f), Red) { Burst = 5 };
        var sparks = new SceneObject("Sparks").Spawn().Add(new ParticleSystem(effect));
        Assert.Equal(SKColors.Red, PixelAt(Centre));

        // One second must outlast the whole burst, as no pure red pixel may remain.
        Host.Wait(1);
        Assert.DoesNotContain(SKColors.Red, Pixels());

        sparks.Play();
        Assert.Equal(SKColors.Red, PixelAt(Centre));
    }

    private static MeshRenderer SpawnSquare(Material material, float depth) =>
        new SceneObject("Square", new Vector3(0f, 0f, depth)).Spawn()
            .Add(new MeshRenderer(Shape.Box(1f, 1f), material));
}
