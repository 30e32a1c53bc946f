/*
 * Plays the same session twice, at rest and at top speed, and compares when three events come.
 * Moments starts a game of its own, so the first must be disposed of before the second call
 * replaces it.
 */
using Kelmora;
using static Kelmora.OfferType;

namespace Zumbralo.Scenarios.Offers;

/// <summary>Top speed runs the machines faster, not the clock that offers and ads keep.</summary>
public sealed class GameTimeTests : OfferScenario
{
    [Fact]
    public void AnInterstitialAnOfferAndTheAutoTapOffersEndComeAtTheSameTimeAtTopSpeed()
    {
        var atRest = Moments(topSpeed: false);
        Game.Dispose();
        var atTopSpeed = Moments(topSpeed: true);

        Assert.Equal(atRest, atTopSpeed);
    }

    /// <returns>In game seconds, rounded to frames: the interstitial, the offer, and the offer's end.</returns>
    private long[] Moments(bool topSpeed)
    {
        Setup.Remote[RemoteManager.INTERSTITIAL_ACTIVE] = true;
        Setup.Remote[RemoteManager.INTERSTITIAL_TIME_FIRST] = 10;
        Setup.Remote[RemoteManager.INTERSTITIAL_TIME] = 500;
        // The funnel holds AutoTap alone, so the panel awaited below can only be proposing that
        // kind.
        Start(("new_offer_funnel", $"rw_{AutoTap}"), (FirstWait, 40));
        var start = Clock.Time;
        if (topSpeed)
            Press(Key.C);
        // Without this check, a key that did nothing would let two runs at rest pass as equal.
        Assert.Equal(topSpeed ? 2f : 1f, ActionManager.SpeedMultiplier!());

        Game.WaitFor("AdCloseButton");
        var interstitial = Clock.Time;
        Game.Tap("AdCloseButton");
        Game.WaitUntil(() => Panel.panelGO.IsActive, within: 60);
        var offer = Clock.Time;
        Game.WaitUntil(() => Running.Contains(AutoTap));
        Game.WaitUntil(() => !Running.Contains(AutoTap), within: 60);
        // Sixty steps to the second: an event 10 s after the start gives 600.
        return [.. new[] { interstitial, offer, Clock.Time }.Select(time => (long)Math.Round((time - start) * 60))];
    }

    /// <summary>
    /// Down and up each get a frame of their own, so the game can see the key held before it is
    /// released.
    /// </summary>
    private void Press(Key key)
    {
        Keyboard.Feed(key, isDown: true);
        Game.Host.RunFrames();
        Keyboard.Feed(key, isDown: false);
        Game.Host.RunFrames();
    }
}
