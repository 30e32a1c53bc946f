namespace Zumbralo.Content.Toys.Workshop;

/// <summary>The button that hangs under a toy's floor and sells the next toy.</summary>
internal static class NextToySign
{
    // It is made from the interface kit, whose units are this much smaller than the world's.
    private const float KitScale = 1f / 140f;

    private static readonly Vector2 Size = new(440f, 150f);

    public static SceneObject Build(int toyNumber, bool isReady) => new SceneObject("NextToyButton", new Vector2(1.3f, -1.72f))
    {
        new SceneObject("Sign")
        {
            Face(Palette.Grey, Icons.Lock, "NEXT TOY", "EXTEND TO MAX", out _).As(out var locked),
            Face(Palette.Green, Icons.Toy, "NEXT TOY", "", out var price).As(out var unlocked),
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

    private static SceneObject Face(Swatch paint, Sprite icon, string title, string detail, out WorldText detailText) => new("Face")
    {
        new SceneObject("Slab") { new SpriteRenderer(Skins.Chunky(paint), Size) { SortingOrder = Depth.Signs } }.Scaled(KitScale),
        new SceneObject("Icon", new Vector2(-1.05f, 0.05f)) { new SpriteRenderer(icon, new Vector2(0.68f)) { SortingOrder = Depth.Signs } },
        Line(title, 0.23f, 5.6f, out _),
        Line(detail, -0.15f, 4.6f, out detailText),
    };

    private static SceneObject Line(string text, float y, float size, out WorldText line) => new("Text", new Vector2(0.36f, y))
    {
        new WorldText(text, TextStyles.Button with { Size = size }, new Vector2(2f, 0.45f)) { SortingOrder = Depth.Signs }.As(out line),
    };
}
