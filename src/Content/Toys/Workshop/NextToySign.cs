namespace Zumbralo.Content.Toys.Workshop;

/// <summary>
/// The button that hangs under a toy's floor and sells the next toy. The last toy's sign has nothing to sell yet, and
/// says so without a price.
/// </summary>
internal static class NextToySign
{
    // It is made from the interface kit, whose units are this much smaller than the world's.
    private const float KitScale = 1f / 140f;

    private static readonly Vector2 Size = new(440f, 150f);

    /// <summary>Under the floor's high end, within the narrowest view; the camera keeps it above the speed bar.</summary>
    private static readonly Vector2 Position = new(2.1f, -1.42f);

    /// <param name="isReady">False for the last toy, whose next one does not exist yet.</param>
    public static SceneObject Build(int toyNumber, bool isReady)
    {
        // The last toy's sign promises nothing that extending would bring: it looks the same at every level.
        var locked = isReady
            ? Face(Palette.Grey, Icons.Lock, "NEXT TOY", "EXTEND TO MAX", out _)
            : ComingSoon(toyNumber);
        WorldText? price = null;
        var unlocked = isReady ? Face(Palette.Green, Icons.Toy, "NEXT TOY", "", out price) : ComingSoon(toyNumber);
        return new SceneObject("NextToyButton", Position)
        {
            new SceneObject("Sign") { locked, unlocked, new PopInAtGameStart() }.As(out var sign),
            new BoxCollider2D(Size.X * KitScale, Size.Y * KitScale) { IsTrigger = true },
            new NextToyButton
            {
                button = sign.Transform,
                lockedGroup = locked,
                unlockedGroup = unlocked,
                priceText = price,
                requestedToyMapLevel = toyNumber,
                canClick = isReady,
            },
        }.Hidden();
    }

    private static SceneObject ComingSoon(int toyNumber) =>
        Face(Palette.Purple, Icons.Toy, $"TOY {toyNumber}", "COMING SOON", out _);

    private static SceneObject Face(Swatch paint, Sprite icon, string title, string detail, out WorldText detailText) =>
        new("Face")
        {
            new SceneObject("Slab") { Picture(Skins.Chunky(paint), Size) }.Scaled(KitScale),
            new SceneObject("Icon", new Vector2(-1.05f, 0.05f)) { Picture(icon, new Vector2(0.68f)) },
            new SceneObject("Text", new Vector2(0.36f, 0.23f)) { Line(title, size: 5.6f) },
            new SceneObject("Text", new Vector2(0.36f, -0.15f)) { Line(detail, size: 4.6f).As(out detailText) },
        };

    private static SpriteRenderer Picture(Sprite sprite, Vector2 size) =>
        new(sprite, size) { SortingOrder = Depth.Signs };

    private static WorldText Line(string text, float size) =>
        new(text, TextStyles.Button with { Size = size }, new Vector2(2f, 0.45f)) { SortingOrder = Depth.Signs };
}
