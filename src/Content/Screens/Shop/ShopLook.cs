/*
 * Holds the shop's tabs, its awning and its wallpapers, and gathers them into a ShopDataManager.
 * The backgrounds are drawn by functions that fit their shapes to the box they get. Data works out
 * the sky and tab colours from Tabs, in its order.
 */
namespace Zumbralo.Content.Screens.Shop;

/// <summary>The shop's own colours and backgrounds.</summary>
internal static class ShopLook
{
    private const float PatternStep = 180f;
    private const float StripeWidth = 135f;

    /// <summary>In the order of <see cref="ShopTabButtonTypes"/>.</summary>
    public static IReadOnlyList<(string Title, Sprite Icon, Swatch Swatch)> Tabs { get; } =
    [
        ("TEAM", Icons.Team, Palette.Blue),
        ("TICKET", Icons.Ticket, Palette.Purple),
        ("MONEY", Icons.MoneyBag, Palette.Green),
    ];

    /// <summary>Striped canvas with a scalloped hem.</summary>
    public static Sprite Awning { get; } = new ShapeSprite("Awning", box =>
    {
        // Rounds to whole stripes and then stretches them to fill the box: a width of 1000 gives 7
        // stripes of about 142.9.
        var count = (int)MathF.Round(box.Width / StripeWidth);
        var width = box.Width / count;
        // Each stripe reaches one stripe's width above the box, which moves its rounded upper
        // corners out of the way and leaves the lower ones as the hem.
        return Enumerable.Range(0, count).Select(index => (
            Shape.Box(new Rect(box.X + index * width, box.Y, width, box.Height + width), width / 2f),
            Cloth(index % 2 == 0 ? Palette.Red : Palette.Cream)));
    });

    /// <summary>
    /// One for each entry of Tabs, kept in step by hand: a further tab needs a further sky.
    /// </summary>
    private static readonly Sprite[] Skies =
        [Sky(Shape.Circle(34f)), Sky(Shape.Star(5, 40f, 18f).Grown(5f)), Sky(Shape.Star(4, 44f, 14f).Grown(4f))];

    public static ShopDataManager Data() => new()
    {
        dataManager = ManagerAssets.Get<DataManager>(),
        shopSprites = new ShopSprites { tabBackGround = Skies },
        shopPrototypes = new ShopPrototypes(),
        shopColors = new ShopColors
        {
            skyColors = [.. Tabs.Select(tab => SkyColor(tab.Swatch))],
            tabColors = [.. Tabs.Select(tab => tab.Swatch.Dark)],
        },
        shopCurrency = new ShopCurrency(),
    };

    public static Color SkyColor(Swatch tab) => tab.Light.Toward(Color.White, 0.45f);

    private static Material Cloth(Swatch swatch) => new(swatch.Dark)
    {
        Finish = Finish.Gradient,
        Shade = swatch.Light,
        Outline = Palette.Ink,
        OutlineWidth = 6f,
        Shadow = Palette.Shadow,
        ShadowOffset = new Vector2(0f, -14f),
    };

    /// <summary>Wallpaper in greys, which takes the colour of its tab.</summary>
    private static ShapeSprite Sky(Shape motif) => new("Sky", box =>
    [
        (Shape.Box(box), new Material(Color.Hex(0xEFEFF4))),
        .. PatternPoints(box).Select(point => (motif.Moved(point), new Material(Color.White))),
    ]);

    /// <summary>
    /// Rows are half a step apart, and odd rows shift left by half a step, which staggers the
    /// motifs. The two extra columns make up for the rounding down and the shift. A box of 1000 by
    /// 900 gets 10 rows of 7; in row 1 they run from x = -90 to 990, at y = 144.
    /// </summary>
    private static IEnumerable<Vector2> PatternPoints(Rect box) =>
        from row in Enumerable.Range(0, (int)(2f * box.Height / PatternStep))
        from column in Enumerable.Range(0, (int)(box.Width / PatternStep) + 2)
        select box.Min + PatternStep * new Vector2(column - row % 2 / 2f, (row + 0.6f) / 2f);
}
