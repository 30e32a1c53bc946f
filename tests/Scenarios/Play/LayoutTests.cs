using GameProject;
using Kelmora;

namespace Zumbralo.Scenarios.Play;

public sealed class LayoutTests : PlayScenario
{
    private static Camera Interface => Camera.Showing(Layers.UI)!;

    /// <param name="factor">Of the banner strip, on every device class; 0 keeps the defaults.</param>
    [Theory]
    [InlineData(480, 960, 180, 0f, 1f, 460f)]
    [InlineData(480, 960, 180, 4.5f, 1f, 460f)]
    [InlineData(540, 960, 180, 0f, 0.96f, 460f)]
    [InlineData(540, 960, 180, 4.5f, 0.96f, 460f)]
    [InlineData(768, 1024, 132, 0f, 1f, 440f)]
    [InlineData(768, 1024, 132, 4f, 1f, 440f)]
    [InlineData(1080, 1920, 220, 0f, 1f, 440f)] // A tablet of 16:9.
    [InlineData(768, 1024, 264, 0f, 1f, 460f)] // A phone of 4:3.
    [InlineData(1080, 1620, 300, 4.5f, 1f, 460f)] // A wide phone.
    [InlineData(1080, 2400, 400, 4.5f, 1f, 460f)] // A long phone.
    public void EachScreenShowsTheWholeToyAndEveryControlAboveTheBanner(
        int width, int height, int dpi, float factor, float row, float bar)
    {
        var setup = new GameSetup { Screen = new(width, height, dpi), Maps = [new SavedMap(Extend: AllSections)] };
        if (factor > 0f)
        {
            foreach (var key in new[] { "banner_size_tablet", "banner_size_low_phone", "banner_size_high_phone" })
                setup.Remote[key] = factor;
        }

        Begin(setup.PastTutorial());
        Assert.Equal(row, Scene.Find<UpgradeButtonContainer>()!.Transform.LocalScale.X);
        var speedBar = Scene.Find<FireRateBar>()!.SceneObject.RectTransform;
        Assert.Equal(bar, speedBar.SizeDelta.X);

        ScrollToFloor();
        string[] controls = ["GearButton", "BallButton", "MergeButton", "ExtendButton", "RightButton", "NextToyButton"];
        Assert.Empty(controls.Except(Game.Buttons));

        var strip = OnScreen(Scene.Find<BannerCanvas>()!.bannerArea);
        Assert.Equal(factor > 0f ? factor * 50f : strip.Height * Canvas.Width / width, strip.Height * Canvas.Width / width, 0.1f);
        Assert.All(Scene.FindAll<UpgradeButtonBase>(), button => Assert.True(OnScreen(button.SceneObject.RectTransform).Y >= strip.Max.Y - 0.5f));

        // The sign hangs whole above the speed bar, and the toy's walls, which the arrows may overlap, show whole.
        var sign = InView(Scene.Find<NextToyButton>()!.SceneObject);
        Assert.True(sign.Y > OnScreen(speedBar).Max.Y && sign.Max.Y < height && sign.X > 0f && sign.Max.X < width, $"{sign}");
        var toy = InView(ShownMap!.SceneObject.Subtree().First(part => part.Name == "Cabinet"));
        Assert.True(toy.X > 0f && toy.Max.X < width, $"{toy}");
    }

    private static Rect OnScreen(RectTransform place) => Rect.Between(
        Interface.WorldToScreen(place.ToWorldPoint(place.Rect.Min.AtDepth())).XY(),
        Interface.WorldToScreen(place.ToWorldPoint(place.Rect.Max.AtDepth())).XY());

    private static Rect InView(SceneObject found)
    {
        var bounds = found.FindAllInChildren<Renderer>().Select(renderer => renderer.WorldBounds).Aggregate((a, b) => a.Union(b));
        return Rect.Between(
            Camera.Main!.WorldToScreen(bounds.Min).XY(),
            Camera.Main!.WorldToScreen(bounds.Max).XY());
    }
}
