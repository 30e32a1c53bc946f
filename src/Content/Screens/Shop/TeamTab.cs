/*
 * Builds the team tab's top area through Showcase, and its bottom area as two shelves, one for
 * each of the first two toys in MaterialManager. A shelf makes a tile for each colour set of its
 * toy and draws the ball from a shape in those colours, so the tier numbers follow the order of
 * the list.
 */
namespace Zumbralo.Content.Screens.Shop;

/// <summary>A gallery of the ball tiers, with a shelf for each toy.</summary>
internal static class TeamTab
{
    private const int Columns = 4;
    private const float Gap = 26f;
    private const float TitleHeight = 84f;

    private static readonly Shape Bead = Shape.Circle(0.5f);
    /// <summary>
    /// Reads Bead, so it must stay below it: static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly Shape Ring = Bead.Without(Shape.Circle(0.2f));

    public static SceneObject Top(ShopLayout layout) => Showcase.Build(
        "MEET THE TEAM",
        Showcase.Emblem(Pictures.Trophy).Rocking(),
        Showcase.Blurb("Merge balls to go up a tier.\nHigher tiers earn more!"),
        layout);

    public static SceneObject Bottom(ShopLayout layout)
    {
        var place = layout.BottomArea(margin: 44f);
        var height = (place.SizeDelta.Y - Gap) / 2f;
        var toys = ManagerAssets.Get<MaterialManager>().mapBallColors;
        return new SceneObject("Gallery", place)
        {
            Shelf("BEADS", Bead, toys[0].ballColors, layout.Width, Place.TopStrip(height)),
            Shelf("RINGS", Ring, toys[1].ballColors, layout.Width, Place.BottomStrip(height)),
        };
    }

    private static SceneObject Shelf(
        string title, Shape ball, List<BallColorSet> tiers, float width, RectTransform place)
    {
        // Leaves room for four columns and two rows; a ninth tier would fall below the card.
        var cell = new Vector2((width - 60f) / Columns, (place.SizeDelta.Y - TitleHeight - 30f) / 2f);
        // Index 5, for example, is column 1 of row 1: half a cell left of the middle, and one and
        // a half cells below the title.
        return Ui.Picture(Skins.Card, place)
            .With(Ui.Text(title, TextStyles.Body, Place.TopStrip(TitleHeight - 20f, 16f)))
            .With(tiers.Select((colors, index) => Tile(index + 1, BallSprite(ball, colors), Place.At(
                Anchor.Top,
                cell.X * (index % Columns - (Columns - 1) / 2f),
                -TitleHeight - cell.Y * (index / Columns + 0.5f),
                cell.X - 14f,
                cell.Y - 12f))));
    }

    private static SceneObject Tile(int tier, Sprite ball, RectTransform place)
    {
        // The ball's square leaves 14 above it and 52 below, where the label takes 6 to 46.
        var size = place.SizeDelta.Y - 66f;
        return Ui.Picture(Skins.Flat(Palette.Orange.Light.WithAlpha(0.26f), 30f), place).With(
            Ui.Picture(ball, Place.At(0f, 19f, size, size)),
            Ui.Text($"TIER {tier}", TextStyles.Body with { Size = 30f }, Place.BottomStrip(40f, 6f)));
    }

    private static ShapeSprite BallSprite(Shape ball, BallColorSet colors) => new("Ball", box =>
    [
        (ball.Scaled(box.Width), new Material(colors.albedoColor)
        {
            Finish = Finish.Sphere,
            Shade = colors.shadowColor,
            Outline = colors.outlineColor,
            OutlineWidth = 6f,
            Shadow = Palette.Shadow,
            ShadowOffset = new Vector2(5f, -6f),
        }),
    ]);
}
