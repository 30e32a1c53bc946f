/*
 * Checks the bottom-line behaviour of the banner ad through a simulated game: how often it
 * reloads, what remains without an ad to fill it, and whether it hides any control. Each test sets
 * up first, then calls Play, since the setup is what the game starts from. The layout test walks
 * through the panels with Visit, and both it and the direct checks end in
 * AssertControlsClearTheStrip, which compares on-screen rectangles made by Bounds.
 */
using Kelmora;

namespace Zumbralo.Scenarios.Advertising;

public sealed class BannerTests : AdScenario
{
    private static RectTransform Strip => Scene.Find<BannerCanvas>()!.bannerArea;

    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 30)]
    public void TheBannerIsRefreshedByOneTimerAlsoAfterRestarts(bool manually, int period)
    {
        // With interstitials off no break can pause the game while the refreshes are timed.
        Play(("banner_refresh_manually", manually), ("interstitial_active", false));
        Game.WaitFor("BannerAd");
        Restart();
        Restart();
        Assert.True(Strip.SceneObject.IsActive);

        var loads = new List<double>();
        AdMediationManager.OnMediationBannerAdLoadedEvent += _ => loads.Add(Clock.RealTime);
        // Two periods of 30 s need 60 s, so 70 leaves room for the slower row. A timer left over
        // from a restart would add loads and shorten the measured gap.
        Game.WaitUntil(() => loads.Count == 2, within: 70);
        Assert.Equal(period, loads[1] - loads[0], tolerance: 0.5);
        // One impression from before the handler was attached and one for each of the two loads
        // counted since.
        Assert.Equal(["Banner", "Banner", "Banner"], Impressions());
    }

    [Fact]
    public void WithoutFillThereIsNeitherBannerNorStrip()
    {
        Setup.Ads["fill"] = false;
        Play();
        Game.Wait(AdsLoaded);
        Assert.DoesNotContain("BannerAd", Game.Buttons);
        Assert.False(Strip.SceneObject.IsActive);
    }

    /// <param name="factor">Of the strip, on every kind of screen; null keeps the defaults.</param>
    [Theory]
    [InlineData(480, 960, 180, null, 160)]
    [InlineData(480, 960, 180, 4.5f, 225)]
    [InlineData(480, 960, 180, 2f, 100)]
    [InlineData(540, 960, 180, null, 150)]
    [InlineData(768, 1024, 132, null, 125)]
    [InlineData(768, 1024, 132, 3.5f, 175)] // A tablet's highest factor.
    public void TheBannerCoversNoControl(int width, int height, float dpi, float? factor, float stripHeight)
    {
        Setup = Setup.WithBannerFactor(factor) with
        {
            Screen = new ScreenSize(width, height, dpi),
            Maps = [new SavedMap(Extend: 3)],
        };
        // Marks the break's explanation as seen, otherwise it would stand in place of the panel
        // that holds CoffeeBreakVideoButton.
        Setup.Settings["coffee_break_panel_tuto"] = 1;
        Play(
            (FirstCountdown, SoonestBreak), ("coffee_break_rw_button_status", true),
            ("new_offer_funnel_cooldown_first", SoonestBreak + 5), ("offer_data_funnel_v3", "goldenball_5_false"));
        Game.WaitFor("BannerAd");
        // The rows with a factor come to 50 units for each 1 of it: 2 gives 100, 3.5 gives 175,
        // 4.5 gives 225.
        Assert.Equal(stripHeight, Strip.SizeDelta.Y, tolerance: 0.01f);
        var banner = Bounds(Scene.ActiveObjects.Single(found => found.Name == "BannerAd").RectTransform);
        Assert.True(Bounds(Strip).Contains(banner.Min) && Bounds(Strip).Contains(banner.Max));

        Visit("SettingsButton", "SettingsCloseButton");
        Visit("RightButton", "LeftButton");
        Visit("ShopButton", "TeamTab", "TicketTab", "MoneyTab", "ShopExitButton");
        AssertControlsClearTheStrip("CoffeeBreakVideoButton");
        WatchInterstitial();
        AssertControlsClearTheStrip("OfferDeclineButton");
    }

    private static Rect Bounds(RectTransform place) => place.Rect.Transformed(place.LocalToWorld.Flattened());

    private void Visit(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            // The check comes before the tap, because the tap may close the view in which the
            // button stands.
            AssertControlsClearTheStrip(button);
            Game.Tap(button);
        }
    }

    private void AssertControlsClearTheStrip(string awaitedControl)
    {
        Game.WaitFor(awaitedControl);
        Game.Wait(1);
        // Only what reaches into the strip covers it, not what stands on its edge.
        var strip = Bounds(Strip).Grown(-0.001f);
        var covered =
            from control in Scene.ActiveObjects
            where control.Name != "BannerAd" && control.Components.OfType<IPointerHandler>().Any()
            let bounds = Bounds(control.RectTransform)
            where bounds.Overlaps(strip) && !IsBackdrop(bounds)
            select control.Name;
        Assert.Empty(covered);

        // A full-screen catcher of taps lies under the strip by design of its size and is no
        // control. With a strip 1000 wide, a handler 995 wide and 1100 high is passed over, while
        // one just as wide but 200 high counts as covered.
        bool IsBackdrop(Rect bounds) => bounds.Width >= strip.Width * 0.99f && bounds.Height > strip.Width;
    }
}
