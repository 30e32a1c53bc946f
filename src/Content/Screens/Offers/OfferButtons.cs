/*
 * Builds one side button for each listed offer, stacks them downwards and returns both the column
 * and a list that pairs each button with its offer type. Skins, icons and captions are created
 * empty here; OfferRWButton holds the references through which they are filled. Each button also
 * carries a video badge and a countdown dial in its top right corner.
 */
namespace Zumbralo.Content.Screens.Offers;

/// <summary>The column of side buttons on the right. Each takes its colour, icon and caption from its offer.</summary>
internal static class OfferButtons
{
    private const float Height = 130f;
    private const float DialSize = 62f;

    /// <summary>Wins back a little of what the dock takes on a tablet, so that the captions stay readable.</summary>
    private const float TabletBoost = 1.1f;

    /// <summary>
    /// The order here is the order on screen, from the top down. A kind added to the list gets a
    /// button and an entry in Build's result without further wiring.
    /// </summary>
    private static readonly OfferType[] Kinds =
        [OfferType.GoldenBall, OfferType.AutoTap, OfferType.MaxNotch, OfferType.DuplicateTier];

    /// <summary>
    /// The column and the button list are handed out for the caller to connect; the returned canvas
    /// already contains the column.
    /// </summary>
    public static SceneObject Build(out SceneObject column, out List<ButtonInfo> buttons)
    {
        column = new SceneObject("OfferColumn", Place.At(0f, HudLayout.OfferColumnTop, 0f, 0f))
        {
            new ScaleSet { iPadScale = new Vector3(TabletBoost) },
            Kinds.Select(SideButton),
        };
        // Collected from the finished column, so the list holds the very components that are on
        // screen and cannot drift from Kinds.
        buttons =
        [
            .. column.FindAllInChildren<OfferRWButton>()
                .Select(button => new ButtonInfo { buttonType = button.offerButtonType, relatedButton = button }),
        ];
        return Ui.Canvas("OfferButtons", Sorting.Hud).With(Ui.Dock("Dock", Anchor.TopRight).With(column));
    }

    /// <summary>
    /// Select supplies the position in Kinds as the row, counted from 0: the first button sits at
    /// the column's top, and the third is two spacings lower.
    /// </summary>
    private static SceneObject SideButton(OfferType kind, int row) => Ui.Button(
            $"{kind}Button",
            Place.At(-HudLayout.SideColumn, -row * HudLayout.OfferSpacing, HudLayout.IconButtonSize, Height),
            out _,
            Ui.Picture(null, Place.Fill(), out var skin),
            Ui.Picture(null, Place.At(0f, 20f, 74f, 74f), out var icon),
            Ui.Text("", TextStyles.Caption with { Size = 25f }, Place.At(0f, -31f, 96f, 34f), out var caption),
            Ui.Picture(Icons.Video, Place.At(Anchor.TopRight, -16f, -4f, 46f, 46f)).As(out var videoBadge),
            Dial())
        .With(
            new CanvasGroup().As(out var group),
            new OfferRWButton
            {
                offerButtonType = kind,
                canvasGroup = group,
                acIconGO = videoBadge,
                buttonBG = skin,
                relatedButtonText = caption,
                offerIcon = icon,
            });

    /// <summary>The seconds left, inside a ring that drains.</summary>
    private static SceneObject Dial() => new("Timer", Place.At(Anchor.TopRight, -24f, -6f, DialSize, DialSize))
    {
        new Image(Skins.Flat(Palette.Ink)),
        new SceneObject("Dial", Place.Fill())
        {
            new SceneObject("Ring", Place.Fill(3f))
            {
                // The ring is a filled disc with a smaller one over it. In a dial 62 across, the
                // coloured disc is 56 wide and the dark one 46, which leaves a band 5 wide; the
                // dark disc must therefore come after this one.
                new Image(Skins.Flat(Palette.Money)) { FillMethod = FillMethod.Radial }.As(out var ring),
            },
            Ui.Picture(Skins.Flat(Palette.Ink), Place.Fill(8f)),
            Ui.Text("", TextStyles.Plain with { Size = 28f }, Place.Fill(11f), out var seconds),
        }.As(out var dial),
        new CooldownTimer { timerGO = dial, timerFillImage = ring, timerText = seconds },
    };
}
