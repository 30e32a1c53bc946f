/*
 * Builds the bar that counts towards the next ad break and the two-page tutorial that explains it.
 * They are two separate root objects: the bar on the HUD canvas, and a hidden tutorial canvas. The
 * tutorial is built first, because the bar component holds a reference to it; the focus panel's
 * event is tied back to the bar once that exists.
 */
namespace Zumbralo.Content.Screens.Advertising;

internal static class AdBreakBar
{
    /// <summary>Over the game's own tutorial, and under the bar while that is being pointed at.</summary>
    private const int TutorialOrder = Sorting.Tutorial + 1;

    /// <summary>
    /// The speech card is 280 high and centred at 40, so it ends at -100; the hint, 100 high and
    /// centred here, begins at -140 and leaves a gap of 40.
    /// </summary>
    private const float HintRow = -190f;

    public static SceneObject[] Build()
    {
        var tutorial = Tutorial(out var focusPanel);
        var barPlace = Place.At(0f, HudLayout.AdBreakRow, 320f, 50f);
        var root = Ui.Canvas("AdBreak", Sorting.Hud).With(Ui.Dock("Top", Anchor.Top).With(
            ProgressBar.Build("AdBreakBar", Palette.Orange, barPlace, out var slider)
                .With(
                    Ui.Text("Ad break", TextStyles.Caption, Place.Fill(40f, 2f, 20f, 2f), out var caption),
                    Ui.Picture(Pictures.Coffee, Place.At(Anchor.Left, 4f, 6f, 76f, 76f))),
            Ui.Picture(Icons.ArrowDown, Place.At(0f, HudLayout.AdBreakRow - 110f, 120f, 120f)).Turned(180f)
                .With(new TutorialGirlArrow { moveAmount = -36f, moveTime = 0.45f, moveEase = Ease.InOutSine })
                .Hidden().As(out var arrow)));

        var bar = new CoffeeBreakLoadingBar
        {
            loadingBarSlider = slider,
            adBreakTimeText = caption,
            tutorialGO = tutorial,
            canvas = root.Get<Canvas>(),
            tutorialArrowTR = arrow.Transform,
        };
        // This can only be wired here, since the focus panel is made inside Tutorial, before there
        // is a bar to call.
        focusPanel.OnFocusAreaButtonClicked.Add(bar.OnTutorialFocusButtonClicked);
        return [root.With(bar, new AdBreakTutorialStarter { bar = bar }), tutorial];
    }

    /// <summary>
    /// Both the canvas and its pages start hidden, so showing the canvas alone brings up the
    /// dimming but no speech: a page has to be activated as well.
    /// </summary>
    private static SceneObject Tutorial(out InterLoadingBarFocusPanel focusPanel)
    {
        SceneObject[] pages =
        [
            GuideSpeech.Page(
                "AdBreakNextButton", HintRow, out var next,
                GuideSpeech.Build("The bar at the top fills as you play. When it is full, we take an ad break.", 40f)),
            GuideSpeech.Page(
                "AdBreakDoneButton", HintRow, out var done,
                GuideSpeech.Build("Watch a video for any reward and the bar starts over!", 40f)),
        ];
        // The second page's button gets no click handler here; it is handed to the focus panel,
        // while the first page's button is wired below.
        focusPanel = new InterLoadingBarFocusPanel { focusedAreaButton = done, panels = pages };
        next.Clicked.Add(focusPanel.ActivateGO);
        next.Clicked.Add(focusPanel.OnResetInterBarForTutorial);
        return Ui.Canvas("AdBreakTutorial", TutorialOrder).With(Ui.Dim()).With(pages).With(focusPanel).Hidden();
    }
}
