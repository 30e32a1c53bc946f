/*
 * Builds the money pill and wires it to the components that keep it inside the safe area, write
 * the amount and send coins to it. The coin icon in the pill is the target of the gold field, and
 * the flying coins are made from a template with the same icon.
 */
namespace Zumbralo.Content.Screens.Hud;

/// <summary>The money at the top of the screen, and the coins that fly to it.</summary>
internal static class MoneyDisplay
{
    // Coins fly at a quarter of this, in the interface camera's world units.
    private static readonly Vector2 CoinSize = new(3f);

    public static SceneObject Build()
    {
        // The pill comes first because the components below need its coin and its label.
        var pill = Pill(out var coin, out var amount);
        var safeArea = new SceneObject("SafeArea", Place.Fill()) { Ui.Dock("Top", Anchor.Top).With(pill) };
        var canvas = Ui.Canvas("MoneyCanvas", Sorting.Hud).With(safeArea);
        var goldField = new StatusBarField { currencyType = CurrencyType.Gold, fieldTR = coin.Transform };
        return canvas.With(
            new SafeAreaController { canvas = canvas.Get<Canvas>(), safeAreaRect = safeArea.RectTransform },
            new CanvasManager { moneyText = amount, moneyArea = pill },
            new StatusBarFieldsController { statusBarFields = [goldField] },
            new MoneyParticle
            {
                currencyParticles =
                    [new() { currenyType = CurrencyType.Gold, particlePrototype = new Template("Coin", FlyingCoin) }],
            });
    }

    /// <summary>
    /// The coin, 84 wide and centred at 56, ends at 98, and the text starts at 104 to clear it.
    /// </summary>
    private static SceneObject Pill(out SceneObject coin, out Label amount) =>
        new("Money", Place.At(0f, HudLayout.TopRow, 440f, 104f))
        {
            new Image(Skins.Readout),
            Ui.Picture(Icons.Coin, Place.At(Anchor.Left, 56f, 0f, 84f, 84f)).As(out coin),
            Ui.Text("", TextStyles.Plain with { Size = 60f }, Place.Fill(104f, 8f, 26f, 8f), out amount),
        };

    /// <summary>
    /// Passed to the template as a method, not built with the display. It is a sprite in the world
    /// and no canvas image, so it sets its own layer and sorting order.
    /// </summary>
    private static SceneObject FlyingCoin() =>
        new SceneObject("Coin") { new SpriteRenderer(Icons.Coin, CoinSize) { SortingOrder = Sorting.Coins } }
            .OnLayer(Layers.UI);
}
