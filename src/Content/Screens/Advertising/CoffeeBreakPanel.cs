/*
 * Builds the coffee break: a card with a filling bar, a view of the money given, a button for a
 * bigger gift, and a two-page explanation. The parts are made by helpers that hand out their
 * labels, slider and buttons, and Build passes these to InterstitialCoffeeBreak, which drives
 * them. The dimming and the panel start hidden and are separate references, so each has to be
 * shown on its own. The tutorial pages lie above both.
 */
namespace Zumbralo.Content.Screens.Advertising;

internal static class CoffeeBreakPanel
{
    /// <summary>
    /// Heights from the middle of the screen, fitted around the coffee card, which spans -350 to
    /// 390. The video button, 150 high, starts 35 below the card at -385 and ends at -535; the
    /// hint, 100 high, starts at -560. The speech card begins at 480, above the coffee card. Moving
    /// one row means checking its neighbours.
    /// </summary>
    private const float SpeechRow = 620f;
    private const float VideoRow = -460f;
    private const float HintRow = -610f;

    public static SceneObject Build()
    {
        var panel = new SceneObject("CoffeeBreakPanel", Place.At(0f, 0f, 0f, 0f))
        {
            new ObjectSizeSetter { iPadScale = new Vector3(HudLayout.TabletScale), setOnStart = false },
            Coffee(out var giftText, out var slider).As(out var coffee),
            Money(out var moneyText).As(out var money),
            VideoButton("CoffeeBreakVideoButton", out _, out var caption).With(
                new CoffeeBreakRWButton { infoText = caption, infoContent = "GET +{0}" }.As(out var videoButton)),
        }.Hidden();

        // Explanation has to run before the next With, because it assigns the tutorial that is
        // added there.
        return Ui.Canvas("CoffeeBreak", Sorting.CoffeeBreak)
            .With(Ui.Dim().Hidden().As(out var dim), panel)
            .With(Explanation(caption, out var tutorial))
            .With(tutorial, new InterstitialCoffeeBreak
            {
                coffeeBreakIconGO = panel.Transform,
                interstitialFillSlider = slider,
                moneyIconGO = money,
                coffeeIconGO = coffee,
                dimeBG = dim,
                moneyValueText = moneyText,
                coffeeBreakGiftText = giftText,
                coffeeBreakRWButton = videoButton,
            });
    }

    private static SceneObject Coffee(out Label giftText, out Slider slider) =>
        Ui.Card("Coffee", "COFFEE BREAK", Palette.Orange, Place.At(0f, 20f, 800f, 740f)).With(
            Ui.Sunburst(Palette.Yellow.Light, Place.At(0f, 60f, 480f, 480f)),
            Ui.Picture(Pictures.Coffee, Place.At(0f, 70f, 380f, 380f)).Rocking(3f),
            Ui.Text("", TextStyles.Money with { Size = 80f }, Place.At(0f, -170f, 700f, 110f), out giftText),
            ProgressBar.Build("Fill", Palette.Orange, Place.At(0f, -275f, 640f, 60f), out slider));

    /// <summary>
    /// Shares the middle of the panel with the coffee card and overlaps it. Neither is hidden by
    /// itself here, only their parent is, so whoever shows the panel must also choose between the
    /// two.
    /// </summary>
    private static SceneObject Money(out Label amount) => new("Money", Place.At(0f, 80f, 0f, 0f))
    {
        Ui.Sunburst(Palette.Yellow.Light, Place.At(0f, 0f, 720f, 720f)),
        Ui.Picture(Pictures.CoinPile, Place.At(0f, 0f, 400f, 400f)),
        Ui.Text("", TextStyles.Money with { Size = 120f }, Place.At(0f, -240f, 700f, 160f), out amount),
    };

    /// <summary>
    /// Used for the real button and for its copy in the tutorial, so that both keep the same offset
    /// and size. The caption starts empty and is looked up among the children, inactive ones
    /// included, since the button may be hidden.
    /// </summary>
    private static SceneObject VideoButton(string name, out Button button, out Label caption)
    {
        var place = Place.At(0f, VideoRow, 620f, 150f);
        var videoButton = Ui.TextButton(name, "", Icons.Video, Palette.Green, place, out button);
        caption = videoButton.GetInChildren<Label>(includeInactive: true);
        return videoButton;
    }

    /// <summary>
    /// The second page has two ways out: a tap anywhere continues, and the copied video button goes
    /// to the tutorial's own handler, as the copy carries no CoffeeBreakRWButton.
    /// </summary>
    private static SceneObject[] Explanation(Label videoCaption, out CoffeeBreakPanelTutorial tutorial)
    {
        SceneObject[] pages =
        [
            GuideSpeech.Page(
                "CoffeeTutorialNextButton", HintRow, out var next,
                GuideSpeech.Build("Time for a coffee break! After a short ad, the coins are yours.", SpeechRow)),
            GuideSpeech.Page(
                "CoffeeTutorialContinueButton", HintRow, out var carryOn,
                GuideSpeech.Build("Want more? The green button makes your gift bigger!", SpeechRow),
                VideoButton("CoffeeTutorialVideoButton", out var multiply, out var caption).Pulsing()),
        ];
        // The caption is copied when the first page is clicked and not while building, because the
        // real button's text is still empty at this point.
        tutorial = new CoffeeBreakPanelTutorial { tutoPanels = pages };
        next.Clicked.Add(() => caption.Text = videoCaption.Text);
        next.Clicked.Add(tutorial.OnFirstPanelClicked);
        carryOn.Clicked.Add(tutorial.OnSecondPanelContinueButtonClicked);
        multiply.Clicked.Add(tutorial.PanelRWButtonClicked);
        return pages;
    }
}
