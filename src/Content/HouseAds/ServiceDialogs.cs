/*
 * Builds the consent, review and ad debugger dialogs from the Ui kit. Each method lays out a card,
 * collects its closing buttons through out variables and passes them with the callback to Dialog.
 * Dialog centres the card over a dimmed screen and wires every closer to the same ending. The
 * results are not yet spawned; HouseAdPresenter puts them on its top layer.
 */
namespace Zumbralo.Content.HouseAds;

/// <summary>The dialogs of the outside services. Each destroys itself when it is answered.</summary>
internal static class ServiceDialogs
{
    private const int StarCount = 5;
    /// <summary>
    /// The distance from one row to the next. A row is 20 shorter, which leaves the gap between
    /// them.
    /// </summary>
    private const float FactHeight = 133f;

    private const string ConsentText =
        "Ads keep Zumbralo free. We show ads for our own games and count how often they are seen. "
        + "Nothing about you leaves this device.";

    /// <summary>
    /// Accept is the sole closer, so the dialog stays until it is tapped.
    /// </summary>
    public static SceneObject Consent(Action onAnswered) => Dialog(
        Ui.Card("ConsentDialog", "YOUR PRIVACY", Palette.Blue, Place.At(0f, 40f, 900f, 980f)).With(
            Ui.Picture(Icons.Shield, Place.At(0f, 260f, 230f, 230f)).Pulsing(0.03f),
            Ui.Text(ConsentText, TextStyles.Body, Place.At(0f, -50f, 760f, 340f)),
            Ui.TextButton(
                "ConsentAcceptButton", "ACCEPT", Icons.Check, Palette.Green, Place.At(0f, -350f, 520f, 150f),
                out var accept)),
        onAnswered, accept);

    /// <summary>
    /// Done and the cross end it alike, and the callback receives no rating.
    /// </summary>
    public static SceneObject Review(Action onClosed) => Dialog(
        Ui.Card("ReviewDialog", "HAVING FUN?", Palette.Pink, Place.At(0f, 40f, 880f, 900f)).With(
            Ui.Picture(Pictures.AppIcon, Place.At(0f, 220f, 230f, 230f)).Rocking(),
            Ui.Text("Tap a star to rate Zumbralo.", TextStyles.Body, Place.At(0f, 40f, 760f, 80f)),
            Stars(),
            Ui.TextButton(
                "ReviewDoneButton", "DONE", Icons.Check, Palette.Green, Place.At(0f, -310f, 440f, 140f), out var done),
            Ui.CloseButton("ReviewCloseButton", out var close)),
        onClosed, done, close);

    public static SceneObject Debugger(IReadOnlyList<(string Name, string Value)> facts, Action onClosed) => Dialog(
        Ui.Card("DebuggerPage", "AD DEBUGGER", Palette.Purple, Place.At(0f, 40f, 900f, PageHeight(facts)))
            .With(facts.Select(Fact))
            .With(Ui.CloseButton("DebuggerCloseButton", out var close)),
        onClosed, close);

    /// <summary>
    /// Grows the card with its rows: 3 facts give 190 + 399 = 589.
    /// </summary>
    private static float PageHeight(IReadOnlyList<(string, string)> facts) => 190f + FactHeight * facts.Count;

    private static SceneObject Fact((string Name, string Value) fact, int row)
    {
        var style = TextStyles.Body with { Size = 42f, Wraps = false };
        var place = Place.At(Anchor.Top, 0f, -180f - FactHeight * row, 800f, FactHeight - 20f);
        return Ui.Picture(Skins.Flat(Palette.Ink.WithAlpha(0.08f), 36f), place).With(
            Ui.Text(fact.Name, style with { Alignment = TextAlignment.MiddleLeft }, Place.Fill(28f, 0f, 500f, 0f)),
            Ui.Text(
                fact.Value, style with { Alignment = TextAlignment.MiddleRight, Color = Palette.Purple.Dark },
                Place.Fill(300f, 0f, 28f, 0f)));
    }

    private static SceneObject Stars()
    {
        var row = new SceneObject("Stars", Place.At(0f, -110f, 0f, 0f));
        var stars = new Image[StarCount];
        for (var index = 0; index < StarCount; index++)
        {
            // A copy for each pass. The lambda would otherwise capture the loop's single index,
            // which is 5 by the time a star is tapped.
            var rating = index + 1;
            // The integer division gives 2, so the stars stand at -292, -146, 0, 146 and 292. Only
            // an odd count is centred this way.
            var place = Place.At(146f * (index - StarCount / 2), 0f, 132f, 132f);
            var face = Ui.Picture(Icons.Star, Place.Fill(), out stars[index]);
            row.Add(Ui.Button($"ReviewStar{rating}", place, out var button, face));
            button.Clicked.Add(() => Light(rating));
        }

        // Starts with every star faded.
        Light(0);
        return row;

        // Lights the stars below the rating and fades the rest, so 3 lights indexes 0 to 2 and a
        // lower choice can follow a higher one.
        void Light(int rating)
        {
            for (var index = 0; index < StarCount; index++)
                stars[index].Color = Color.White.WithAlpha(index < rating ? 1f : 0.35f);
        }
    }

    private static SceneObject Dialog(SceneObject card, Action onClosed, params Button[] closers)
    {
        var dialog = Ui.Dim().With(Ui.Dock("Middle", Anchor.Center).With(card));
        foreach (var closer in closers)
        {
            closer.Clicked.Add(() =>
            {
                // Goes before the callback, so whatever that opens does not share the screen with
                // this dialog.
                dialog.Destroy();
                onClosed();
            });
        }

        return dialog;
    }
}
