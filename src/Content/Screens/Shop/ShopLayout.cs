namespace Zumbralo.Content.Screens.Shop;

/// <summary>The shop's measures for one device class, before the whole is scaled to fit above the banner.</summary>
/// <param name="Height">The least height that it needs.</param>
/// <param name="ShowcaseHeight">From the top of the screen to the counter, on which the tabs stand.</param>
/// <param name="Width">Of what lies on the counter.</param>
internal sealed record ShopLayout(PhonePanelType Device, float Height, float ShowcaseHeight, float Width)
{
    private const float SideMargin = 80f;

    public static IReadOnlyList<ShopLayout> All { get; } =
    [
        new(PhonePanelType.LowPhone, 1760f, 700f, 1000f),
        new(PhonePanelType.HighPhone, 2000f, 800f, 1000f),
        new(PhonePanelType.Ipad, 1780f, 700f, 1380f),
    ];

    public string Name => $"{Device}Panel";

    /// <summary>Small enough for the least height, and for the width of the tabs and their sides.</summary>
    public float Scale => Math.Min(1f, Math.Min(Room.Y / Height, Room.X / (Width + SideMargin)));

    /// <summary>The screen above the banner, in the layout's own units.</summary>
    public Vector2 StageSize => Room / Scale;

    public float CounterHeight => StageSize.Y - ShowcaseHeight;

    private static Vector2 Room => Canvas.Size - new Vector2(0f, HudLayout.FooterHeight);

    /// <summary>Between the awning and the tabs.</summary>
    public RectTransform TopArea() =>
        Place.At(Anchor.Top, 0f, -ShowcaseHeight / 2f - 30f, Math.Min(Width, 1100f), ShowcaseHeight - 390f);

    public RectTransform BottomArea(float margin) =>
        Place.At(Anchor.Bottom, 0f, CounterHeight / 2f, Width, CounterHeight - 2f * margin);
}
