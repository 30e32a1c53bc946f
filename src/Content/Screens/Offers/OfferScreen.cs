/*
 * Assembles the branch of the scene that presents an offer. Build makes the side buttons first and
 * hands their column and ButtonInfo list to Panel, which lays out a dimmed backdrop and a card.
 * The parts come out through out variables while the tree is being written, and
 * OfferPanelController then receives them all. Backdrop and card start hidden, with empty texts
 * and no offer picture.
 */
namespace Zumbralo.Content.Screens.Offers;

/// <summary>The offer panel with its side buttons and its schedulers.</summary>
internal static class OfferScreen
{
    private const float CardWidth = 830f, CardHeight = 980f;
    /// <summary>
    /// The accept button and the activated sign share ButtonRow, so they overlap whenever both are
    /// shown. The sunburst and the picture share PictureRow for the same reason: one is the ground
    /// of the other.
    /// </summary>
    private const float PictureRow = 150f, ButtonRow = -350f;

    public static SceneObject Build() => new("Offers")
    {
        new CompleteOfferFunnelActivator(),
        new GoldenOfferWording(),

        // The buttons wake first, because the panel then hides them until the game starts.
        OfferButtons.Build(out var column, out var buttons),
        Panel(column, buttons),
    };

    /// <summary>
    /// The controller has to stay below the canvas, because its fields read variables that the
    /// canvas assigns on the way.
    /// </summary>
    private static SceneObject Panel(SceneObject column, List<ButtonInfo> buttons) => new("OfferPanel")
    {
        Ui.Canvas("OfferCanvas", Sorting.Offer).With(
            Ui.Dim().Hidden().As(out var dim),
            new SceneObject("OfferCard", Place.At(0f, 90f * Ui.DeviceScale, CardWidth, CardHeight))
            {
                new CanvasGroup().As(out var group),
                new Image { IsRaycastTarget = true }.As(out var card),
                Ui.Sunburst(Palette.Yellow.Light.WithAlpha(0.9f), Place.At(0f, PictureRow, 530f, 530f)),
                Ui.Picture(null, Place.At(0f, PictureRow, 440f, 440f), out var picture).Pulsing(0.025f, 1.6f),
                Ui.Text("", TextStyles.Title, Place.At(Anchor.Top, 0f, Skins.Lip / 2f, 600f, 104f), out var title),
                Ui.Text("", TextStyles.Body with { Size = 50f }, Place.At(0f, -175f, 730f, 144f), out var description),
                Ui.Text("", TextStyles.Body with { Size = 28f }, Place.At(0f, -258f, 730f, 36f), out var smallPrint),
                AcceptButton(out var accept, out var videoIcon),
                FreeTag().As(out var freeTag),
                Activated().As(out var activated),
                DeclineButton(out var decline),
            }.Scaled(Ui.DeviceScale).Hidden().As(out var panel)),
        new OfferPanelController
        {
            dimeBG = dim,
            panelGO = panel,
            offerBGImage = card,
            offerIcon = picture,
            buttonGroup = column,
            offerButton = accept,
            offerNoThanksButton = decline,
            offerDescriptionText = description,
            offerTitleText = title,
            offerSubDescriptionText = smallPrint,
            panelCanvasGroup = group,
            adIconGO = videoIcon,
            freeIconGO = freeTag,
            activatedTextGO = activated,
            relatedButtonFields = buttons,
        },
        new OfferActivator(),
    };

    /// <summary>
    /// The video icon is handed out by itself, so that it can be switched without the caption. It
    /// ends at x = -62 and the caption begins at -58, so a longer word needs a new split.
    /// </summary>
    private static SceneObject AcceptButton(out Button button, out SceneObject videoIcon) => Ui.Button(
        "OfferAcceptButton", Place.At(0f, ButtonRow, 500f, 154f), out button,
        Ui.Picture(null, Place.Fill(), out _),
        Ui.Picture(Icons.Video, Place.At(-108f, Skins.Lip / 2f, 92f, 92f)).As(out videoIcon),
        Ui.Text("GET", TextStyles.Title, Place.At(52f, Skins.Lip / 2f, 220f, 100f)));

    /// <summary>
    /// The negative offset hangs the button below the card: 90 less half its height of 110 leaves a
    /// gap of 35.
    /// </summary>
    private static SceneObject DeclineButton(out Button button) => Ui.Button(
        "OfferDeclineButton", Place.At(Anchor.Bottom, 0f, -90f, 400f, 110f), out button,
        Ui.Text("No thanks", TextStyles.Button with { Size = 46f }, Place.Fill()));

    private static SceneObject FreeTag() =>
        Ui.Picture(Skins.Chunky(Palette.Red, 28f), Place.At(-278f, 335f, 200f, 100f))
            .With(Ui.Text("FREE", TextStyles.Button with { Size = 52f }, Ui.OnFace(16f)))
            .Turned(12f);

    /// <summary>
    /// The check mark ends 116 from the left, and the text's inset of 128 keeps it clear.
    /// </summary>
    private static SceneObject Activated() => new("Activated", Place.At(0f, ButtonRow, 640f, 130f))
    {
        Ui.Picture(Icons.Check, Place.At(Anchor.Left, 62f, 0f, 108f, 108f)),
        Ui.Text("ACTIVATED!", TextStyles.Money with { Size = 78f }, Place.Fill(128f, 0f, 0f, 0f)),
    };
}
