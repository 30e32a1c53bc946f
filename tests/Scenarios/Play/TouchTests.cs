using Kelmora;

namespace Zumbralo.Scenarios.Play;

public sealed class TouchTests : PlayScenario
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TappingRaisesTheIncomeUntilTheMachineSlowsDownAgain(int map)
    {
        var toy = new SavedMap(Gear: 3, Extend: 3) { Balls = FirstTierBalls(20) };
        Begin(0, toy, toy);
        if (map == 1)
            Game.Tap("RightButton");
        Game.Wait(20);

        // Only the shown toy's balls are to count.
        var resting = BallIncome(() => Game.Wait(0.2));
        var tapping = BallIncome(() =>
        {
            Game.Host.Tap(OpenGround);
            Game.Host.RunFrames(10);
        });
        Assert.True(tapping > 1.2 * resting, $"{resting} at rest, {tapping} tapping");

        Game.WaitUntil(() => ActionManager.SpeedMultiplier!() == 1f, within: 60);
        Game.Tap("MergeButton");
        Assert.Equal(1f, ActionManager.SpeedMultiplier!());
    }

    [Fact]
    public void TheCameraFollowsADragSmoothlyAndKeepsToTheToy()
    {
        Begin(0, new SavedMap(Extend: AllSections));
        var top = CameraPosition;
        Drag(-0.3f);
        Game.Wait(3);
        Assert.Equal(top, CameraPosition);

        Drag(0.2f);
        var steps = new List<float>();
        for (var frame = 0; frame < 180; frame++)
        {
            var y = CameraPosition.Y;
            Game.Host.RunFrames();
            steps.Add(y - CameraPosition.Y);
        }

        Assert.True(steps[0] > 0.01f && steps[^1] < 0.001f, "It glides on, then comes to rest.");
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.InRange(pair.Second, 0.9f * pair.First - 1e-4f, pair.First + 1e-4f));

        ScrollToFloor();
        Drag(0.4f);
        Assert.Equal(top with { Y = ShownMap!.LowerBoundary + 1f }, CameraPosition);
    }

    private int BallIncome(Action fifthOfASecond)
    {
        var payments = 0;
        var getItem = ActionManager.GetItemFromPool!;
        ActionManager.GetItemFromPool = (type, position, parent) =>
        {
            payments += type == PoolType.GhostText ? 1 : 0;
            return getItem(type, position, parent);
        };
        for (var i = 0; i < 200; i++)
            fifthOfASecond();
        ActionManager.GetItemFromPool = getItem;
        return payments;
    }
}
