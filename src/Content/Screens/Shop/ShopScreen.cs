/*
 * Builds the scene objects of the shop and of the button that opens it. Build makes one hidden
 * panel for each ShopLayout and hands them to ShopManager, with one data object that they all
 * share. In a panel the children stand in drawing order, from the sky at the back to the counter's
 * edge in front. As(out ...) catches their references on the way, so the ShopController that takes
 * them has to come last in the initialiser.
 */
namespace Zumbralo.Content.Screens.Shop;

/// <summary>The shop, dressed as a stall: an awning, a showcase, and a counter with the tabs behind it.</summary>
internal static class ShopScreen
{
    private const ShopTabButtonTypes InitialTab = ShopTabButtonTypes.Money;
    private const float TabHeight = 200f;
    /// <summary>
    /// From the seam between showcase and counter up to the tab's middle. A tab 200 high thus has
    /// 140 above the seam and 60 behind the counter.
    /// </summary>
    private const float TabRestY = 40f;
    /// <summary>
    /// This is 34 above rest, with 26 of the tab still behind the counter. Beyond 100 its foot
    /// would clear the seam.
    /// </summary>
    private const float TabRaisedY = 74f;

    private static readonly ParticleEffect Sparkles = new(Shape.Star(4, 0.5f, 0.17f), Color.White, Palette.Yellow.Light)
    {
        Burst = 18,
        Lifetime = (0.6f, 1f),
        Speed = (200f, 440f),
        Size = (34f, 60f),
        Spin = (-200f, 200f),
    };

    /// <summary>
    /// Indexes by the enum's value, so the order of ShopLook.Tabs must follow ShopTabButtonTypes.
    /// </summary>
    private static Swatch InitialSwatch => ShopLook.Tabs[(int)InitialTab].Swatch;

    /// <summary>The button on the main screen that opens the shop.</summary>
    public static SceneObject Opener()
    {
        var sparkles = new SceneObject("UnlockSparkles", Corner(Anchor.Center))
        {
            new ParticleSystem(Sparkles) { UsesRealTime = true },
        };
        return Ui.Canvas("ShopOpener", Sorting.Hud).With(Ui.Dock("Dock", Anchor.TopRight).With(
            Ui.IconButton("ShopButton", Icons.Shop, Palette.Pink, Corner(Anchor.Center), out _)
                .With(new ShopButton { unlockParticle = sparkles }),
            sparkles.Hidden()));
    }

    public static SceneObject Build()
    {
        var data = ShopLook.Data();
        // An array, because it is walked twice: a lazy query would build a second set of panels,
        // and the manager would not hold those on the canvas.
        PhonePanelInfo[] panels =
        [
            .. ShopLayout.All.Select(
                layout => new PhonePanelInfo { phonePanelType = layout.Device, panel = Panel(layout, data).Hidden() }),
        ];
        return Ui.Canvas("Shop", Sorting.Shop)
            .With(panels.Select(info => info.panel))
            .With(new ShopManager { panels = panels, shopDataManager = data });
    }

    /// <summary>
    /// The stage is raised by half the footer's height, which centres it in the room above the
    /// banner. As the whole stage is scaled, Counter divides the footer by that scale: 150 at a
    /// scale of 0.75 is 200 in here, and shows as 150 again. All six tab areas start hidden.
    /// </summary>
    private static SceneObject Panel(ShopLayout layout, ShopDataManager data) => new(layout.Name, Place.Fill())
    {
        new SceneObject("Stage", Place.At(0f, HudLayout.FooterHeight / 2f, layout.StageSize.X, layout.StageSize.Y))
        {
            Sky(layout, out var sky),
            TeamTab.Top(layout).As(out var teamTop),
            TicketTab.Top(layout).As(out var ticketTop),
            MoneyTab.Top(layout).As(out var moneyTop),
            Header(),
            Enum.GetValues<ShopTabButtonTypes>().Select(tab => Tab(tab, layout)),
            Counter(layout, out var counter),
            TeamTab.Bottom(layout).Hidden().As(out var teamBottom),
            TicketTab.Bottom(layout).Hidden().As(out var ticketBottom),
            MoneyTab.Bottom(layout).Hidden().As(out var moneyBottom),
            CounterEdge(layout),
        }.Scaled(layout.Scale),
        new ShopController
        {
            initialTabButtonType = InitialTab,
            shopDataManager = data,
            teamTopArea = teamTop,
            teamBottomArea = teamBottom,
            ticketTopArea = ticketTop,
            ticketBottomArea = ticketBottom,
            moneyTopArea = moneyTop,
            moneyBottomArea = moneyBottom,
            backgroundImage = [sky],
            bottomImage = counter,
        },
    };

    private static SceneObject Sky(ShopLayout layout, out Image image) =>
        new("Sky", Place.TopStrip(layout.ShowcaseHeight))
        {
            new Image { Color = ShopLook.SkyColor(InitialSwatch), IsRaycastTarget = true }.As(out image),
        };

    /// <summary>Runs on under the banner, so that no game shows there when the banner is missing.</summary>
    private static SceneObject Counter(ShopLayout layout, out Image image) =>
        new("Counter", Place.Fill(0f, -HudLayout.FooterHeight / layout.Scale, 0f, layout.ShowcaseHeight))
        {
            new Image { Color = InitialSwatch.Dark, IsRaycastTarget = true }.As(out image),
        };

    private static SceneObject CounterEdge(ShopLayout layout) => Ui.Picture(
        Skins.Chunky(Palette.Cream, 0f),
        Place.At(Anchor.Top, 0f, -layout.ShowcaseHeight, layout.StageSize.X + 40f, 44f));

    private static SceneObject Header() => Ui.Picture(ShopLook.Awning, Place.TopStrip(205f)).With(
        new SceneObject("Sign", Place.At(Anchor.Top, 0f, -96f, 0f, 0f))
            .With(Ui.Ribbon("SHOP", Palette.Orange, 340f, out _)),
        Ui.Picture(Skins.Outlined(Palette.Night), Place.At(Anchor.TopLeft, 186f, HudLayout.TopRow, 324f, 92f))
            .With(
                Ui.Picture(Icons.Coin, Place.At(Anchor.Left, 48f, 0f, 72f, 72f)),
                Ui.Text("", TextStyles.Plain with { Size = 50f }, Place.Fill(92f, 8f, 26f, 8f)))
            .With(new ShopMoneyController()),
        Ui.IconButton("ShopExitButton", Icons.Close, Palette.Purple, Corner(Anchor.TopRight), out _)
            .With(new ShopExitButton()));

    private static SceneObject Tab(ShopTabButtonTypes type, ShopLayout layout)
    {
        var (title, icon, swatch) = ShopLook.Tabs[(int)type];
        // Adding one gap to the width lets the last tab go without one. With three tabs and a
        // width of 1000, a step is 338.7 and a tab 322.7, so three tabs and two gaps fill the
        // 1000.
        var step = (layout.Width + 16f) / ShopLook.Tabs.Count;
        // Puts value 1 in the middle, which centres the row only for the values 0 to 2.
        var x = step * ((int)type - 1);
        var place = Place.At(Anchor.Top, x, TabRestY - layout.ShowcaseHeight, step - 16f, TabHeight);
        return Ui.Button($"{type}Tab", place, out _,
                Ui.Picture(Skins.Chunky(swatch, 40f), Place.Fill()),
                Ui.Picture(icon, Place.At(Anchor.Top, -96f, -60f, 84f, 84f)),
                Ui.Text(title, TextStyles.Button with { Size = 44f }, Place.At(Anchor.Top, 44f, -60f, 184f, 70f)))
            .With(new ShopTabButton
            {
                tabType = type,
                activeAnchorPos = place.AnchoredPosition + Vectors.Up * (TabRaisedY - TabRestY),
            });
    }

    /// <summary>
    /// The offsets run left and down, so the anchor must lie at the top right corner: that of the
    /// header itself, or the centre of a dock standing there.
    /// </summary>
    private static RectTransform Corner(Vector2 anchor) => Place.At(
        anchor, -HudLayout.SideColumn, HudLayout.TopRow, HudLayout.IconButtonSize, HudLayout.IconButtonSize + 6f);
}
