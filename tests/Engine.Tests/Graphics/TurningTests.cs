using SkiaSharp;

namespace Zumbralo.Engine.Tests.Graphics;

/// <summary>What turns is copied from bakes turned in advance, lit from where the light always is.</summary>
public class TurningTests : PictureTest
{
    private static readonly Vector2 Centre = Screen.Size / 2f;

    private static readonly Material Lit = new(Red)
    {
        Finish = Finish.Bevelled,
        Bevel = 0.1f,
        Highlight = Blue,
        Shadow = Color.White,
        ShadowOffset = new Vector2(0.1f, -0.1f),
    };

    public TurningTests() => SpawnCanvas();

    // A turned bake serves every angle that the symmetry says looks alike, so a symmetry that is not there puts a
    // notch, however small, in the wrong corner.
    public static TheoryData<string, int> Figures => new()
    {
        { "circle", Shape.Round },
        { "ring", Shape.Round },
        { "circle beside the origin", 1 },
        { "square", 4 },
        { "bar", 2 },
        { "star", 5 },
        { "notched square", 1 },
        { "square with a small notch", 1 },
    };

    [Theory]
    [MemberData(nameof(Figures))]
    public void AShapeKnowsHowOftenAWholeTurnBringsItBackOntoItself(string name, int symmetry) =>
        Assert.Equal(symmetry, Figure(name).Symmetry);

    [Fact]
    public void ASquareTurnedAQuarterLooksAsItDidWithItsLightAndShadowInPlace()
    {
        var square = new SceneObject("Square").Spawn();
        square.Add(new MeshRenderer(Shape.Box(0.5f, 0.5f), Lit));
        var upright = Pixels();

        // Only the smoothing of the edges may differ a little, as the turned outline starts at another corner.
        // The first draw that turns it sets its symmetry to be found, which the next frame knows.
        square.Turned(90f);
        Pixels();
        Host.RunFrames();
        var turned = Pixels();
        Assert.All(upright.Zip(turned), pair => Assert.True(Differ(pair.First, pair.Second) < 64, $"{pair}"));

        square.Turned(45f);
        Assert.Equal(SKColors.White, PixelAt(Centre + new Vector2(30f, -20f)));
        Assert.Equal(SKColors.Black, PixelAt(Centre + new Vector2(-30f, 20f)));
    }

    [Fact]
    public void AnArmTurnsCounterClockwiseWithItsShadowBelowItToTheRight()
    {
        var arm = new SceneObject("Arm").Spawn();
        arm.Add(new MeshRenderer(Shape.Box(Rect.Between(new(0f, -0.08f), new(0.25f, 0.08f))), Lit));
        arm.Turned(90f);
        Assert.Equal(SKColors.White, PixelAt(Centre + new Vector2(13f, 8f)));
        Assert.Equal(SKColors.Black, PixelAt(Centre + new Vector2(-13f, 8f)));
        Assert.Equal(SKColors.Black, PixelAt(Centre + new Vector2(19f, 2f)));
    }

    private static int Differ(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    private static Shape Figure(string name) => name switch
    {
        "circle" => Shape.Circle(1f),
        "ring" => Shape.Circle(1f).Traced(0.1f),
        "circle beside the origin" => Shape.Circle(1f, new Vector2(0.05f, 0f)),
        "square" => Shape.Box(1.5f, 1.5f),
        "bar" => Shape.Box(2f, 0.4f),
        "star" => Shape.Star(5, 1f, 0.5f),
        "notched square" => Shape.Box(1.5f, 1.5f).Without(Shape.Circle(0.2f, new Vector2(0.75f, 0.75f))),
        _ => Shape.Box(1.5f, 1.5f).Without(Shape.Circle(0.04f, new Vector2(0.75f, 0.75f))),
    };
}
