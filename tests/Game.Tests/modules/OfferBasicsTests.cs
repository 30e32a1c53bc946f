/*
 * Covers the small rules around offers: the event name for a grant, the timer counted in minutes,
 * and the money multiplier that listens on the hub. The timer and the multiplier need a simulated
 * host; the names are plain text.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Modules;

public class OfferBasicsTests
{
    /// <summary>
    /// Only advertisements carry an outcome: a first free grant that did not succeed has no
    /// "_failed". Without an offer the name is empty, whatever the source.
    /// </summary>
    [Theory]
    [InlineData(OfferType.GoldenBall, EventSourceType.FirstFree, false, "first_free_golden_ball")]
    [InlineData(OfferType.AutoTap, EventSourceType.Advertisement, false, "rw_auto_tap_failed")]
    [InlineData(OfferType.DuplicateTier, EventSourceType.Advertisement, true, "rw_duplicate_tier_completed")]
    [InlineData(OfferType.MaxNotch, EventSourceType.Standard, true, "max_notch")]
    [InlineData(OfferType.None, EventSourceType.Advertisement, true, "")]
    public void GrantsAreNamedByKindAndSource(OfferType kind, EventSourceType source, bool succeeded, string name) =>
        Assert.Equal(name, KelmEnum.GetEventName(kind, source, succeeded));

    [Fact]
    public void TheMinuteTimerCountsRealTime()
    {
        using var host = new SimulatedHost();
        var owner = new SceneObject("Owner").Spawn().Transform;
        List<int> ended = [];
        Clock.TimeScale = 0f;
        // Zero and negative minutes end without waiting. int.MaxValue must stay pending:
        // multiplied by 60 in int arithmetic it would wrap to -60 and end at once.
        foreach (var minutes in new[] { 2, 0, -1, int.MaxValue })
            KelmEnum.StartTimer(owner, minutes, () => ended.Add(minutes));

        host.Wait(119.9);
        Assert.Equal([0, -1], ended);
        host.Wait(0.1);
        Assert.Equal([0, -1, 2], ended);
    }

    [Fact]
    public void OnlyGoldenBallsMultiplyMoneyAndOneCompletionEndsIt()
    {
        using var host = new SimulatedHost();
        // No shared base class empties the hub here, so handlers from an earlier test are cleared
        // first.
        ActionManager.ClearActionManagerData();
        new SceneObject("Multiplier") { new MoneyMultiplierListener() }.Spawn();
        ActionManager.OnOfferActivated!(OfferType.AutoTap, true);
        Assert.Equal(1f, ActionManager.MoneyMultiplier!());

        ActionManager.OnOfferActivated(OfferType.GoldenBall, true);
        // A second activation neither adds to the factor nor ends it, and completing another offer
        // leaves it alone. One completion then suffices for both activations.
        ActionManager.OnOfferActivated(OfferType.GoldenBall, false);
        ActionManager.OnOfferCompleted!(OfferType.AutoTap);
        Assert.Equal(2f, ActionManager.MoneyMultiplier());

        ActionManager.OnOfferCompleted(OfferType.GoldenBall);
        Assert.Equal(1f, ActionManager.MoneyMultiplier());
    }
}
