/*
 * Builds the ticket tab: a Showcase on top, and below it a scrolling list of cards with a bar and
 * a template for a hand that shows how to scroll. The cards come from Rows, which is filled once
 * for the class, with the offers' titles and icons taken from OfferCatalogue. Bottom sizes the
 * list by the number of rows, so a new entry in Rows lengthens it without further change.
 */
using Zumbralo.Content.Screens.Offers;

namespace Zumbralo.Content.Screens.Shop;

/// <summary>A scrolling list that explains the offers.</summary>
internal static class TicketTab
{
    private const float RowHeight = 290f;
    private const float RowGap = 22f;
    private const float Lead = 44f;
    private const float BarWidth = 44f;

    /// <summary>Empty room below the last row, which the scroll limit keeps out of reach.</summary>
    private const float Tail = 60f;

    private static readonly (string Title, string Text, Sprite Picture, Swatch Swatch)[] Rows =
    [
        Offer(OfferType.GoldenBall, "Every ball turns to gold and earns extra at each checkpoint.", Palette.Orange),
        Offer(OfferType.AutoTap, "The toy runs at top speed while your finger takes a rest.", Palette.Blue),
        Offer(OfferType.MaxNotch, "Every notch of the gear opens, ready to carry a ball.", Palette.Green),
        Offer(OfferType.DuplicateTier, "Merged a new best ball? Get its twin, and keep it for good.", Palette.Magenta),
        ("ONE MORE GO", "Tap an offer's side button and watch a video to run it again.", Icons.Video, Palette.Teal),
    ];

    public static SceneObject Top(ShopLayout layout) => Showcase.Build(
        "SPECIAL OFFERS",
        Showcase.Emblem(Icons.Ticket).Rocking(),
        Showcase.Blurb("They drop in as you play.\nThe first of a kind is free!"),
        layout);

    public static SceneObject Bottom(ShopLayout layout)
    {
        // Five rows give 44 + 5 * 312 + 60 = 1664. With a counter 1064 high the list can travel
        // 600, so the lower limit is 60 / 600 = 0.1, and scrolling stops before the tail. For a
        // short list Math.Max keeps the divisor above zero and the limit at 1 or below.
        var length = Lead + Rows.Length * (RowHeight + RowGap) + Tail;
        var list = new SceneObject("Rows", Place.TopStrip(length)) { Rows.Select((_, index) => Row(index)) };
        var bar = Bar(out var scrollbar);
        return new SceneObject("Offers", layout.BottomArea(margin: 0f))
        {
            new SceneObject("OfferList", Place.Fill(0f, 0f, BarWidth, 0f))
            {
                new ScrollView(list.RectTransform, scrollbar),
                new ScrollLimit
                {
                    scrollMinThreshold = Tail / Math.Max(Tail, length - layout.CounterHeight),
                    scrollMaxThreshold = 1f,
                },

                // Rows slide out of sight behind the banner, however low that is.
                new SceneObject("Window", Place.Fill(0f, -HudLayout.FooterHeight / layout.Scale, 0f, 0f))
                {
                    new RectMask(),
                    list,
                },
            },
            bar,
            new TicketBotArea { hand = new Template("ScrollHint", ScrollHint) },
        };
    }

    private static (string, string, Sprite, Swatch) Offer(OfferType kind, string text, Swatch swatch)
    {
        // First throws if the catalogue lacks the kind, and as Rows is a static field, that would
        // keep the whole class from loading.
        var offer = OfferCatalogue.All().First(offer => offer.OfferType == kind);
        return (offer.OfferTitle, text, offer.OfferIcon!, swatch);
    }

    private static SceneObject Row(int index)
    {
        var (title, text, picture, swatch) = Rows[index];
        // Row 0 starts 44 from the top, row 1 at 356.
        var place = Place.TopStrip(RowHeight, Lead + index * (RowHeight + RowGap));
        var heading = TextStyles.Button with { Color = swatch.Light, Alignment = TextAlignment.MiddleLeft };
        var body = TextStyles.Body with { Size = 39f, Alignment = TextAlignment.TopLeft };
        return Ui.Picture(Skins.Card, place).With(
            Ui.Picture(Skins.Outlined(swatch, 44f), Place.At(Anchor.Left, 142f, Skins.Lip / 2f, 226f, 226f))
                .With(Ui.Picture(picture, Place.Fill(16f))),
            Ui.Text(title, heading, Place.Fill(286f, 176f, 36f, 30f)),
            Ui.Text(text, body, Place.Fill(286f, 30f, 36f, 120f)));
    }

    private static SceneObject Bar(out Scrollbar scrollbar)
    {
        // Fill counts the left offset from the left edge. With AnchorMin moved to the right, the
        // same -30 counts from the right edge and gives a strip 30 wide; the other 14 of BarWidth
        // part it from the list.
        var place = Place.Fill(-BarWidth + 14f, 30f, 0f, Lead);
        place.AnchorMin = Anchor.BottomRight;
        return new SceneObject("Scrollbar", place)
        {
            new Image(Skins.Well),
            Ui.Picture(Skins.Outlined(Palette.Yellow), Place.At(0f, 0f, 36f, 260f)).As(out var handle),
            new Scrollbar { Handle = handle.RectTransform }.As(out scrollbar),
        };
    }

    /// <summary>A hand that pushes the list up and pulls it back.</summary>
    private static SceneObject ScrollHint()
    {
        var hand = Ui.Picture(Pictures.Hand, Place.At(0f, 0f, 260f, 260f));
        var animator = new Animator(new AnimationClip(nameof(HandAnim.Scroll), 2f * TicketBotArea.SweepSeconds, time =>
        {
            // Runs from 0 up to 1 at half time and back to 0, so the hand ends where it began.
            // After half a sweep OutQuad turns 0.5 into 0.75, which puts the hand at 45.
            var reach = Ease.OutQuad.Apply(1f - MathF.Abs(time / TicketBotArea.SweepSeconds - 1f));
            hand.RectTransform.AnchoredPosition = new Vector3(220f, float.Lerp(-300f, 160f, reach), 0f);
        }));
        return new SceneObject("ScrollHint", Place.Fill())
        {
            hand,
            animator,
            new ShopHand { animator = animator, hand = hand },
        };
    }
}
