namespace Zumbralo.Content.Toys.Workshop;

/// <summary>The button that hangs under a toy's floor and sells the next toy.</summary>
internal static class NextToySign
{
    // It is made from the interface kit, whose units are this much smaller than the world's.
    private const float KitScale = 1f / 140f;

    private static readonly Vector2 Size = new(440f, 150f);

    /// <summary>Under the floor's high end, within the narrowest view; the camera keeps it above the speed bar.</summary>
    private static readonly Vector2 Position = new(2.1f, -1.42f);

    public static SceneObject Build(int toyNumber, bool isReady) => new SceneObject("NextToyButton", Position)
    {
        new SceneObject("Sign")
        {
            Face(Palette.Grey, Icons.Lock, "EXTEND TO MAX", out _).As(out var locked),
            Face(Palette.Green, Icons.Toy, "", out var price).As(out var unlocked),
            new PopInAtGameStart(),
        }.As(out var sign),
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

    private static SceneObject Face(Swatch paint, Sprite icon, string detail, out WorldText detailText) => new("Face")
    {
        new SceneObject("Slab") { Picture(Skins.Chunky(paint), Size) }.Scaled(KitScale),
        new SceneObject("Icon", new Vector2(-1.05f, 0.05f)) { Picture(icon, new Vector2(0.68f)) },
        new SceneObject("Text", new Vector2(0.36f, 0.23f)) { Line("NEXT TOY", size: 5.6f) },
        new SceneObject("Text", new Vector2(0.36f, -0.15f)) { Line(detail, size: 4.6f).As(out detailText) },
    };

    private static SpriteRenderer Picture(Sprite sprite, Vector2 size) =>
        new(sprite, size) { SortingOrder = Depth.Signs };

    private static WorldText Line(string text, float size) =>
        new(text, TextStyles.Button with { Size = size }, new Vector2(2f, 0.45f)) { SortingOrder = Depth.Signs };
}
