using GameProject;
using Kelmora;
using static Zumbralo.Scenarios.Interface;

namespace Zumbralo.Scenarios.Play;

public sealed class LayoutTests : PlayScenario
{
    /// <param name="factor">Of the banner strip, on every kind of screen, as the remote parameters serve it; null
    /// keeps the defaults, and one out of range takes them.</param>
    /// <param name="stripHeight">In canvas units.</param>
    [Theory]
    [InlineData(480, 960, 180, null, 1f, 460f, 160f)]
    [InlineData(480, 960, 180, 4.5f, 1f, 460f, 225f)]
    [InlineData(480, 960, 180, -8f, 1f, 460f, 160f)]
    [InlineData(480, 960, 180, 1000f, 1f, 460f, 160f)]
    [InlineData(480, 960, 180, "abc", 1f, 460f, 160f)]
    [InlineData(540, 960, 180, null, 0.96f, 460f, 150f)]
    [InlineData(540, 960, 180, 4.5f, 0.96f, 460f, 225f)]
    [InlineData(768, 1024, 132, null, 1f, 440f, 125f)]
    [InlineData(768, 1024, 132, 3.5f, 1f, 440f, 175f)] // A tablet's highest factor.
    [InlineData(768, 1024, 132, 4f, 1f, 440f, 125f)]
    [InlineData(768, 1024, 132, 0f, 1f, 440f, 0f)]
    [InlineData(768, 1024, 132, 1e30f, 1f, 440f, 125f)]
    [InlineData(1080, 1920, 220, null, 1f, 440f, 125f)] // A tablet of 16:9.
    [InlineData(768, 1024, 264, null, 1f, 460f, 160f)] // A phone of 4:3, the lowest screen.
    [InlineData(768, 1024, 264, 6f, 1f, 460f, 300f)] // The same at the highest factor kept.
    [InlineData(1080, 1620, 300, 4.5f, 1f, 460f, 225f)] // A wide phone.
    [InlineData(1080, 2400, 400, 4.5f, 1f, 460f, 225f)] // A long phone.
    public void EachScreenShowsTheWholeToyAndEveryControlAboveTheBanner(
        int width, int height, int dpi, object? factor, float row, float bar, float stripHeight)
    {
        var setup = new GameSetup { Screen = new(width, height, dpi), Maps = [new SavedMap(Extend: AllSections)] }
            .WithBannerFactor(factor);
        Begin(setup.PastTutorial());
        Assert.Equal(row, Scene.Find<UpgradeButtonContainer>()!.Transform.LocalScale.X);
        var speedBar = Scene.Find<FireRateBar>()!.SceneObject.RectTransform;
        Assert.Equal(bar, speedBar.SizeDelta.X);

        ScrollToFloor();
        string[] controls = ["GearButton", "BallButton", "MergeButton", "ExtendButton", "RightButton", "NextToyButton"];
        Assert.Empty(controls.Except(Game.Buttons));

        var strip = OnScreen(Scene.Find<BannerCanvas>()!.bannerArea);
        Assert.Equal(stripHeight, strip.Height * Canvas.Width / width, 0.1f);
        Assert.All(Scene.FindAll<UpgradeButtonBase>(), button => Assert.True(OnScreen(button.SceneObject.RectTransform).Y >= strip.Max.Y - 0.5f));

        // The sign hangs whole above the speed bar, and the toy's walls, which the arrows may overlap, show whole.
        var sign = InView(Scene.Find<NextToyButton>()!.SceneObject);
        Assert.True(sign.Y > OnScreen(speedBar).Max.Y && sign.Max.Y < height && sign.X > 0f && sign.Max.X < width, $"{sign}");
        var toy = InView(ShownMap!.SceneObject.Subtree().First(part => part.Name == "Cabinet"));
        Assert.True(toy.X > 0f && toy.Max.X < width, $"{toy}");
    }

    // A tablet's controls are smaller, so that a new toy shows whole there before any drag; so is its banner factor.
    [Theory]
    [InlineData(null)]
    [InlineData(3.5f)]
    [InlineData(6f)]
    public void ATabletShowsANewToyWithItsFloorAndSignAboveTheControls(float? factor)
    {
        var setup = new GameSetup { Screen = new(768, 1024, 132), Maps = [new SavedMap()] }.WithBannerFactor(factor);
        Begin(setup.PastTutorial(), secondsAfterPlay: 3);
        // The speed bar stands above the upgrades, with pieces drawn over its edge.
        var controlsTop = Scene.Find<FireRateBar>()!.SceneObject.Subtree()
            .Select(part => part.Transform).OfType<RectTransform>()
            .Max(part => OnScreen(part).Max.Y);
        var signObject = Scene.Find<NextToyButton>()!.SceneObject;
        var floor = ShownMap!.lower.FindAllInChildren<Renderer>()
            .Where(picture => !picture.Transform.IsWithin(signObject.Transform))
            .Min(picture => Camera.Main!.WorldToScreen(picture.WorldBounds.Min).Y);
        var sign = InView(signObject);

        Assert.Contains("NextToyButton", Game.Buttons);
        Assert.True(
            floor > controlsTop && sign.Y > controlsTop, $"Floor {floor}, sign {sign}, controls {controlsTop}.");
    }

    private static Rect InView(SceneObject found)
    {
        var bounds = found.FindAllInChildren<Renderer>().Select(renderer => renderer.WorldBounds).Aggregate((a, b) => a.Union(b));
        return Rect.Between(
            Camera.Main!.WorldToScreen(bounds.Min).XY(),
            Camera.Main!.WorldToScreen(bounds.Max).XY());
    }
}
