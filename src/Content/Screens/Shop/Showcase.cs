/*
 * Lays out the top area that the tabs share: emblem and rays on the left, heading and text on the
 * right, hidden as built.
 */
namespace Zumbralo.Content.Screens.Shop;

/// <summary>What each tab shows under the awning: an emblem on rays, a heading, and a text below that.</summary>
internal static class Showcase
{
    private const float TextLeft = 360f;

    public static SceneObject Build(string heading, SceneObject emblem, SceneObject text, ShopLayout layout) =>
        new SceneObject("Showcase", layout.TopArea())
        {
            Ui.Sunburst(Color.White.WithAlpha(0.8f), Place.At(Anchor.Left, 170f, 0f, 440f, 440f)),
            emblem,
            Ui.Text(heading, TextStyles.Title, Line(82f, 96f)),
            text,
        }.Hidden();

    public static SceneObject Emblem(Sprite sprite) => Ui.Picture(sprite, Place.At(Anchor.Left, 170f, 0f, 270f, 270f));

    public static SceneObject Blurb(string text) => Ui.Text(text, TextStyles.Body with { Size = 42f }, TextPlace());

    public static RectTransform TextPlace() => Line(-48f, 160f);

    /// <summary>
    /// Stretches from TextLeft to the area's right edge, centred on y. The heading takes 34 to 130
    /// above the middle and the text 32 above to 128 below, so 2 units part them.
    /// </summary>
    private static RectTransform Line(float y, float height) => new()
    {
        AnchorMin = Anchor.Left,
        AnchorMax = Anchor.Right,
        OffsetMin = new Vector2(TextLeft, y - height / 2f),
        OffsetMax = new Vector2(0f, y + height / 2f),
    };
}
