/*
 * Builds the two parts of the shop's money tab to the measures of a ShopLayout: a showcase with
 * the player's sum, and a card that offers free money. Each part hands its labels and images to
 * its own component.
 */
namespace Zumbralo.Content.Screens.Shop;

internal static class MoneyTab
{
    /// <summary>
    /// The string is not interpolated, so the label starts out with the characters ${V} themselves.
    /// </summary>
    public static SceneObject Top(ShopLayout layout) => Showcase.Build(
            "YOUR MONEY",
            Showcase.Emblem(Icons.Dollar).As(out var dollar),
            Ui.Text("${V}", TextStyles.Money with { Size = 124f }, Showcase.TextPlace(), out var money),
            layout)
        .With(new ShopMoneyTopArea { dollarGO = dollar, moneyText = money });

    /// <summary>One card, all of which asks for the video.</summary>
    public static SceneObject Bottom(ShopLayout layout)
    {
        var height = layout.CounterHeight - 180f;
        // A square that takes the height left by title, sum and button. A card 1000 high gives
        // 540, from 84 to 624 below its top, and the sum's box begins 10 lower at any height.
        var prize = height - 460f;
        var place = Place.At(Anchor.Bottom, 0f, 44f + height / 2f, Math.Min(layout.Width - 60f, 1100f), height);
        var prizeY = -84f - prize / 2f;
        return Ui.Card("FreeMoneyCard", "FREE MONEY", Palette.Orange, place)
            .With(
                Ui.Sunburst(Palette.Yellow.Light.WithAlpha(0.55f), Place.At(Anchor.Top, 0f, prizeY, prize, prize)),
                Ui.Picture(Pictures.CoinPile, Place.At(Anchor.Top, 0f, prizeY, prize * 0.9f, prize * 0.9f))
                    .Pulsing(0.02f, 2f),
                Ui.Picture(Skins.Outlined(Palette.Night), Place.At(Anchor.Bottom, 0f, 304f, 480f, 124f)).With(
                    Ui.Picture(Icons.Coin, Place.At(Anchor.Left, 66f, 0f, 96f, 96f)),
                    Ui.Text("", TextStyles.Money with { Size = 84f }, Place.Fill(120f, 6f, 40f, 6f), out var gift)),
                Ui.TextButton(
                    "FreeMoneyButton", "CLAIM", Icons.Video, Palette.Green,
                    Place.At(Anchor.Bottom, 0f, 134f, 520f, 160f), out var claim))
            .With(new Button(), new ShopMoneyButtonArea { ticketAdButton = claim, moneyTextGUI = gift });
    }
}
