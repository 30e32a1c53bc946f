/*
 * Checks changes that take time: font sizes, value tweens and the clock a tween follows. Each test
 * starts a change, moves the simulated host on by a set time and reads the value, so the moments
 * of the checks matter as much as the values.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Extensions;

public sealed class TimedChangeTests : IDisposable
{
    private readonly SimulatedHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The size starts at 10. Steps of 3 would pass from 16 to 19, so the change must stop at 17;
    /// it must also run downwards, and arrive with a step of 0.
    /// </summary>
    [Theory]
    [InlineData(17, 3)]
    [InlineData(4, 4)]
    [InlineData(12, 0)]
    public void A_font_size_stops_at_the_size_asked_for(int size, int step)
    {
        var text = new Label("Text", new TextStyle(10, Color.White));
        new SceneObject("Label", new RectTransform()) { text }.Spawn();

        text.DoFontSize(size, step);
        Assert.NotEqual(size, text.Style.Size);
        host.Wait(1);
        Assert.Equal(size, text.Style.Size);
    }

    [Fact]
    public void Value_tweens_run_without_an_owner()
    {
        var (seen, isDone) = (Vector3.Zero, false);
        Vector3.Zero.To(Vector3.One, 0.5f, value => seen = value);
        0f.DoValue(5, onComplete: () => isDone = true);

        // The first tween takes 0.5 and is over by now. The second uses the default length, which
        // has to end between 0.9 and 1.1.
        host.Wait(0.9);
        Assert.Equal((Vector3.One, false), (seen, isDone));
        host.Wait(0.2);
        Assert.True(isDone);
    }

    /// <summary>
    /// The manual clock moves by AdvanceManual alone, so waiting adds nothing to 0.25. The other
    /// clocks ignore the push and finish during the wait.
    /// </summary>
    [Theory]
    [InlineData(TweenClock.Frame, 0f, 1f)]
    [InlineData(TweenClock.LateFrame, 0f, 1f)]
    [InlineData(TweenClock.PhysicsStep, 0f, 1f)]
    [InlineData(TweenClock.Manual, 0.25f, 0.25f)]
    public void A_tween_follows_the_clock_it_is_given(TweenClock updateType, float afterPush, float afterWait)
    {
        var material = new Material(Color.White);
        material.SetMetallic(0f);
        material.DoMetallicValue(1f, updateType: updateType);

        Tweens.AdvanceManual(0.25f);
        Assert.Equal(afterPush, material.Metallic());
        host.Wait(1.1);
        Assert.Equal(afterWait, material.Metallic());
    }
}
