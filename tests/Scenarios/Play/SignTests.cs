using GameProject;
using Kelmora;
using SkiaSharp;

namespace Zumbralo.Scenarios.Play;

/// <summary>The sign under a toy's floor among the bottom controls, and the room kept for it at the floor.</summary>
public sealed class SignTests : PlayScenario
{
    private const string Sign = "NextToyButton";

    // The controls stand still on the screen, so they are drawn once a test.
    private float? controlsTop;

    /// <param name="factor">Of the banner strip, on every device class; null keeps the defaults.</param>
    [Theory]
    [InlineData(1080, 1920, 220, null, 2)] // It poked out beside Extend.
    [InlineData(768, 1024, 132, null, 2)] // It showed between the buttons and the banner.
    [InlineData(768, 1024, 132, 3.5f, 1)] // A new player's touched the speed bar.
    [InlineData(480, 960, 180, 4.5f, 7)]
    [InlineData(540, 960, 367, null, AllSections)]
    public void ASignShowsWholeAboveTheControlsOrNotAtAll(int width, int height, int dpi, float? factor, int extend)
    {
        var setup = new GameSetup { Screen = new(width, height, dpi), Maps = [new SavedMap(Extend: extend)] };
        Begin(setup.WithBannerFactor(factor).PastTutorial());
        AssertWholeOrNone();
        for (var drags = 0; drags < 40 && SignOnScreen() is not { Y: > 0f }; drags++)
        {
            Drag(0.3f);
            for (var frame = 0; frame < 30; frame++)
            {
                Game.Host.RunFrames();
                AssertWholeOrNone(atRest: false);
            }
        }

        ScrollToFloor();
        AssertWholeOrNone();
        Assert.NotNull(SignOnScreen());
    }

    [Theory]
    [InlineData(480, 960, 180, null)]
    [InlineData(540, 960, 367, 4.5f)]
    [InlineData(768, 1024, 132, null)]
    [InlineData(1080, 1920, 220, 3.5f)]
    public void OnceTheNextToyIsBoughtTheLowestViewEndsAtTheFloor(int width, int height, int dpi, float? factor)
    {
        var setup = new GameSetup { Screen = new(width, height, dpi), Maps = [new SavedMap(Extend: AllSections)] };
        Begin(setup.WithBannerFactor(factor).PastTutorial(Fortune));
        ScrollToFloor();
        Game.Tap(Sign, thenWait: 2);
        Game.Tap("LeftButton", thenWait: 1);
        ScrollToFloor();

        var floor = ShownMap!.lower.FindAllInChildren<Renderer>().Select(picture => picture.WorldBounds.Min.Y).Min();
        var gap = Camera.Main!.WorldToScreen(new Vector3(0f, floor, 0f)).Y - ControlsTop();
        Assert.InRange(gap / height, 0f, 0.03f);
    }

    /// <summary>Of what the shown toy's sign draws, in screen points; null when it draws nothing.</summary>
    private static Rect? SignOnScreen()
    {
        var sign = ShownMap!.SceneObject.FindInChildren<NextToyButton>()?.SceneObject;
        var pictures = sign?.FindAllInChildren<Renderer>().Where(picture => picture.IsRunning).ToArray();
        if (pictures is not { Length: > 0 })
            return null;

        var bounds = pictures.Select(picture => picture.WorldBounds).Aggregate((a, b) => a.Union(b));
        return Rect.Between(
            Camera.Main!.WorldToScreen(bounds.Min).XY(), Camera.Main!.WorldToScreen(bounds.Max).XY());
    }

    /// <summary>
    /// In pixels up from the bottom, the top of the highest row that the speed bar's pictures colour, found by drawing
    /// the frame with them and without them. The bar stands above the upgrades; its sparks fly where they will.
    /// </summary>
    private float ControlsTop()
    {
        if (controlsTop is { } known)
            return known;

        var pictures = Scene.Find<FireRateBar>()!.SceneObject.FindAllInChildren<Image>().ToArray();
        var with = Pixels();
        Array.ForEach(pictures, picture => picture.IsEnabled = false);
        var without = Pixels();
        Array.ForEach(pictures, picture => picture.IsEnabled = true);
        var highestRow = with.Index().First(pixel => pixel.Item != without[pixel.Index]).Index / Screen.Width;
        return (controlsTop = Screen.Height - highestRow).Value;

        SKColor[] Pixels()
        {
            using var image = Game.Host.Draw().Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Pixels;
        }
    }

    /// <param name="atRest">A sign that has just come into sight can be pressed from the next physics step.</param>
    private void AssertWholeOrNone(bool atRest = true)
    {
        var sign = SignOnScreen();
        var inSight = sign is { } box && box.Max.Y > 0f;
        Assert.True(!inSight || sign!.Value.Y > ControlsTop(), $"{sign} under the controls' top {ControlsTop()}");
        if (atRest)
            Assert.Equal(inSight, Game.Buttons.Contains(Sign));
    }
}
