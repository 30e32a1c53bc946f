using System.Collections;

namespace Zumbralo.Engine.Tests.Graphics;

/// <summary>A pressed button shrinks a little and springs back, shown meanwhile from its bakes at rest.</summary>
public class PressTests : PictureTest
{
    private readonly Label price =
        new("1.89K", new TextStyle(60f, Color.White) { Outline = Blue, OutlineWidth = 0.1f });
    private readonly SceneObject button;

    public PressTests()
    {
        var face = new SceneObject("Face", Place.At(0f, 0f, 400f, 300f)) { new Image(Flag) };
        button = new SceneObject("Button", Place.At(0f, 0f, 400f, 300f))
        {
            face,
            new SceneObject("Price", Place.At(0f, -100f, 300f, 80f)) { price },
        };
        SpawnCanvas(button);
    }

    // Before, every frame of the press baked the price and the picture again at its own size: a dozen bakes, where
    // the purchase that the press makes needs one, of its new price.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void APressBakesNothingButWhatChangedWithIt(bool changesPrice, int newBakes)
    {
        Play(frames: 5);
        var before = BakesHeld();

        if (changesPrice)
            price.Text = "2.10K";
        button.Transform.TweenScale(0.9f, 0.1f).From(Vector3.One).WithLoops(2, LoopMode.Yoyo);
        Play(frames: 6);
        Assert.NotEqual(Vector3.One, button.Transform.LocalScale);

        Play(frames: 10);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Equal(before + newBakes, BakesHeld());
    }

    // The pressed picture is the one that its frame drew: a second drawing of the same frame would find it at rest.
    [Fact]
    public void APressedButtonShowsWhatItShowsAtRestOnlySmaller()
    {
        Play(frames: 5);
        var rest = Pixels();
        button.Transform.TweenScale(0.9f, 0.1f).From(Vector3.One).WithLoops(2, LoopMode.Yoyo);
        Play(frames: 5);
        Host.RunFrames();
        var pressed = Pixels();

        var (restInk, pressedInk) = (InkIn(rest), InkIn(pressed));
        Assert.Equal(restInk.Center.X, pressedInk.Center.X, 1.5f);
        Assert.InRange(pressedInk.Width / restInk.Width, 0.88f, 0.93f);
        var quarter = new Vector2(0f, 0.25f);
        Assert.Equal(
            ColorAt(rest, restInk.Center + quarter * restInk.Height),
            ColorAt(pressed, pressedInk.Center + quarter * pressedInk.Height));
    }

    // The painter's cache of bakes is its own; the test looks into it to count them.
    private int BakesHeld()
    {
        var cache = PainterPart("cache");
        return ((ICollection)cache.GetType().GetField("images", Private)!.GetValue(cache)!).Count;
    }
}
