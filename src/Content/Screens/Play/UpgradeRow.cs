/*
 * Builds the row of four upgrade buttons and the container component that goes with them. Button
 * lays out one of them and hands its parts to an UpgradeButtonBase. The ball and merge buttons
 * also carry a focus panel with a free copy of themselves, and Build hands these panels out for
 * the tutorial. Slab and the place methods give button and copy the same measures, so that the one
 * covers the other.
 */
using GameProject;
using Kelmora;

namespace Zumbralo.Content.Screens.Play;

/// <summary>The four upgrade buttons. Titles and icons come from the shown map's upgrade assets.</summary>
internal static class UpgradeRow
{
    private const float Width = 254f;
    /// <summary>
    /// From centre to centre: with a width of 254 it leaves a gap of 10. Four of them make the row
    /// 1056 wide.
    /// </summary>
    private const float Pitch = 264f;
    /// <summary>
    /// For low phones only, where the 1056 of the row shrink to about 1014.
    /// </summary>
    private const float ShortPhoneScale = 0.96f;

    private static readonly TextStyle Title = TextStyles.Button with { Size = 40f };
    private static readonly TextStyle Level = TextStyles.Caption with { Size = 27f };
    private static readonly TextStyle Price = TextStyles.Plain with { Size = 36f };

    public static SceneObject Build(
        out UpgradeButtonContainer container, out TutorialFocusPanel ballFocus, out TutorialFocusPanel mergeFocus) =>
        new("Upgrades", Place.At(0f, HudLayout.UpgradeRow, 4f * Pitch, HudLayout.UpgradeButtonHeight))
        {
            new UpgradeButtonContainer().As(out container),
            new SetScale { lowPhoneScale = new Vector3(ShortPhoneScale) },
            Button(UpgradeType.Gear, Palette.Blue, column: 0),
            Button(UpgradeType.Ball, Palette.Green, column: 1)
                .With(TutorialOverlay.FocusPanel(FreeCopy("BALL", Icons.BallPlus, Palette.Green), out ballFocus)),
            Button(UpgradeType.Merge, Palette.Purple, column: 2)
                .With(TutorialOverlay.FocusPanel(FreeCopy("MERGE", Icons.Merge, Palette.Purple), out mergeFocus)),
            Button(UpgradeType.Extend, Palette.Orange, column: 3),
        };

    /// <summary>
    /// Subtracting 1.5 centres the four columns: column 0 stands at -396 and column 3 at 396. The
    /// coin price and the video price lie in the same well, so just one of them may show at a time;
    /// the video price starts hidden.
    /// </summary>
    private static SceneObject Button(UpgradeType type, Swatch swatch, int column) =>
        new SceneObject($"{type}Button", Place.At((column - 1.5f) * Pitch, 0f, Width, HudLayout.UpgradeButtonHeight))
        {
            new Button().As(out var button),
            Ui.Click(),
            Slab(swatch),
            Slab(Palette.Grey).With(Ui.Text("MAX", Price, WellPlace())).Hidden().As(out var max),
            Ui.Text("", Title, TitlePlace(), out var title),
            Ui.Picture(null, IconPlace(), out var icon),
            Ui.Text("", Level, Place.At(0f, -36f, Width - 40f, 38f), out var level),
            PriceTag(Icons.Coin, out var price).As(out var forMoney),
            PriceTag(Icons.Video, out var videoPrice).Hidden().As(out var forVideo),
            new UpgradeButtonBase
            {
                upgradeType = type,
                button = button,
                titleText = title,
                levelText = level,
                priceText = price,
                priceTextRW = videoPrice,
                upgradeIcon = icon,
                adButtonGraphic = forVideo,
                maxText = max,
                priceSection = forMoney,
            },
        }.Hidden();

    /// <summary>
    /// A drawing without a Button or an UpgradeButtonBase of its own. FocusPanel sets it inside the
    /// button that answers.
    /// </summary>
    private static SceneObject FreeCopy(string title, Sprite icon, Swatch swatch) => Slab(swatch).With(
        Ui.Text(title, Title, TitlePlace()),
        Ui.Picture(icon, Place.At(0f, 12f, 150f, 116f)),
        Ui.Text("FREE", Price, WellPlace()));

    /// <summary>
    /// The slab fills its parent and brings its own well, so the grey one for MAX hides the
    /// coloured one under it completely.
    /// </summary>
    private static SceneObject Slab(Swatch swatch) =>
        Ui.Picture(Skins.Chunky(swatch), Place.Fill()).With(Ui.Picture(Skins.Well, WellPlace()));

    /// <summary>
    /// The currency icon ends 56 from the left, just before the amount's inset of 60.
    /// </summary>
    private static SceneObject PriceTag(Sprite currency, out Label amount) => new("Price", WellPlace())
    {
        Ui.Picture(currency, Place.At(Anchor.Left, 34f, 0f, 44f, 44f)),
        Ui.Text("", Price, Place.Fill(60f, 0f, 12f, 0f), out amount),
    };

    /// <summary>
    /// The places are methods because each object needs a RectTransform of its own, whereas the
    /// text styles can be shared.
    /// </summary>
    private static RectTransform TitlePlace() => Place.At(0f, 94f, Width - 30f, 56f);

    private static RectTransform IconPlace() => Place.At(0f, 26f, 140f, 96f);

    private static RectTransform WellPlace() => Place.At(0f, -83f, Width - 36f, 54f);
}
