/*
 * Walks a new player through the tutorial and checks balls, levels and prompts after each step.
 * Pause quits and returns when the theory case asks for it, so the same expectations must hold for
 * a session interrupted at every pause. TakeGift waits for the focus button and takes what it
 * offers for free. The second test buys its balls before the focus appears and expects a merge
 * straight away.
 */
using GameProject;
using Kelmora;

namespace Zumbralo.Scenarios.Play;

public sealed class TutorialTests : PlayScenario
{
    private const string TapPrompt = "TAP TAP \nTO SPEED UP!";
    private const string DragPrompt = "DRAG\nCAMERA";
    private const string Focus = "TutorialFocusButton";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerGoesThroughEveryStep(bool quitsAtEachStep)
    {
        Begin(new GameSetup());
        Pause();
        Assert.Contains(TapPrompt, Game.Texts);

        TakeGift();
        Assert.Equal([1, 1], Tiers());
        Pause();
        Game.Tap("BallButton");

        TakeGift();
        // Two balls and the one just bought, all of tier 1, have merged into a single ball of tier
        // 2.
        Assert.Equal([2], Tiers());
        Assert.Equal((2, 0), (Level(UpgradeType.Ball), Level(UpgradeType.Merge)));

        PrefManager.SetMoney(Fortune);
        Game.Tap("ExtendButton", thenWait: 1);
        Pause();
        Assert.DoesNotContain(DragPrompt, Game.Texts);
        Game.Tap("ExtendButton");
        Pause();
        Assert.Contains(DragPrompt, Game.Texts);
        Assert.DoesNotContain("RightButton", Game.Buttons);

        Game.WaitFor("RightButton", within: 4);
        QuitAndReturn();
        Assert.Contains("RightButton", Game.Buttons);
        Assert.DoesNotContain(Game.Texts, text => text is TapPrompt or DragPrompt);

        void Pause()
        {
            if (quitsAtEachStep)
                QuitAndReturn();
        }

        void TakeGift()
        {
            Game.WaitFor(Focus);
            Pause();
            Game.Wait(1.5);
            Assert.DoesNotContain(Game.Buttons, name => name is "GearButton" or "ExtendButton");
            // Buy gives the money spent, so zero proves that the step is a gift.
            Assert.Equal(0, Buy(Focus));
            Game.Wait(MergeSeconds);
        }
    }

    [Fact]
    public void APlayerWhoCanAlreadyMergeSkipsTheFreeBall()
    {
        Begin(new GameSetup());
        Game.Tap("BallButton");
        Game.Tap("BallButton");
        Game.WaitFor(Focus);
        Game.Wait(1.5);
        Game.Tap(Focus, thenWait: MergeSeconds);

        Assert.Equal([2], Tiers());
        Assert.Equal(PrefManager.DragStepIndex, PrefManager.CurrentTutorialStep);
    }
}
