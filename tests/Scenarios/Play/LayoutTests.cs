using GameProject;

namespace Zumbralo.Scenarios.Play;

public sealed class LayoutTests : PlayScenario
{
    [Theory]
    [InlineData(480, 960, 180, 1f, 460f)]
    [InlineData(540, 960, 180, 0.96f, 460f)]
    [InlineData(768, 1024, 132, 1f, 440f)]
    public void EachScreenGetsItsSizesAndReachesEveryControl(int width, int height, int dpi, float row, float bar)
    {
        var maps = new[] { new SavedMap(Extend: AllSections) };
        Begin(new GameSetup { Screen = new ScreenSize(width, height, dpi), Maps = maps }.PastTutorial());
        Assert.Equal(row, Scene.Find<UpgradeButtonContainer>()!.Transform.LocalScale.X);
        Assert.Equal(bar, Scene.Find<FireRateBar>()!.SceneObject.RectTransform.SizeDelta.X);

        ScrollToFloor();
        string[] controls = ["GearButton", "BallButton", "MergeButton", "ExtendButton", "RightButton", "NextToyButton"];
        Assert.Empty(controls.Except(Game.Buttons));
    }
}
