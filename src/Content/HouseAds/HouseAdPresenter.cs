/*
 * Connects the ad network and review manager to the visible ads and dialogs. Install creates one
 * presenter, whose two canvases are spawned and kept across scenes. The network then calls the
 * Show methods through IAdPresenter, while the review manager gets ShowReview as a delegate.
 */
using Zumbralo.Services;
using Zumbralo.Services.Ads;
using Zumbralo.Services.Review;

namespace Zumbralo.Content.HouseAds;

/// <summary>Puts ads and dialogs on canvases of their own, which outlive the scenes.</summary>
internal sealed class HouseAdPresenter : IAdPresenter
{
    private readonly Transform bannerLayer = Keep(Ui.Canvas("BannerLayer", Sorting.Banner + 1)).Transform;
    private readonly Transform topLayer = Keep(Ui.Canvas("ServicesLayer", Sorting.Services)).Transform;
    private SceneObject? banner;

    /// <summary>Installs the ad network and the review dialog for this run.</summary>
    public static void Install()
    {
        // Must come first, as both the network and the review factory hold on to it. GameLauncher
        // connects OutsideServices before this runs.
        var presenter = new HouseAdPresenter();
        var network = new HouseAdNetwork(presenter, OutsideServices.Address + "ads.json");
        Keep(new SceneObject("HouseAdNetwork") { network });
        OutsideServices.Current.Ads = network;
        OutsideServices.Current.CreateReviewManager = () => new LocalReviewManager(presenter.ShowReview);
    }

    public void ShowFullScreen(AdPlayback playback) => FullScreenAd.Build(playback).Spawn(topLayer);

    public void ShowBanner(int creative, Action onClicked)
    {
        // Removes the previous banner, so at most one is held and none is left behind without a
        // reference.
        HideBanner();
        banner = BannerAd.Build(HouseGame.InTurn(creative), onClicked).Spawn(bannerLayer);
    }

    public void HideBanner()
    {
        // Does nothing without a banner, so repeated calls are harmless.
        banner?.Destroy();
        banner = null;
    }

    public void ShowConsent(Action onAnswered) => ServiceDialogs.Consent(onAnswered).Spawn(topLayer);

    public void ShowDebugger(IReadOnlyList<(string Name, string Value)> facts, Action onClosed) =>
        ServiceDialogs.Debugger(facts, onClosed).Spawn(topLayer);

    private void ShowReview(Action onClosed) => ServiceDialogs.Review(onClosed).Spawn(topLayer);

    private static SceneObject Keep(SceneObject root)
    {
        root.Spawn().KeepAcrossScenes();
        return root;
    }
}
