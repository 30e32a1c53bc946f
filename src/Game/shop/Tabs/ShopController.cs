/*
 * Shows one tab's areas, colours and button position at a time. Both ways of choosing a tab meet
 * in TabButton: a click passes through ShopTabButton with reporting on, while opening the panel
 * selects the initial tab silently. PartsOf ties each tab to its two areas and its event name, and
 * the tab's enum value serves as the index for sprites and colours. The tweens run in real time
 * because the shop is open while the game is held.
 */
using Zumbralo.Services;

namespace Kelmora;

/// <summary>Switches a shop panel between its tabs. Every visit begins on the initial tab.</summary>
public sealed class ShopController : Component
{
    private const float TintSeconds = 0.5f;

    public required ShopTabButtonTypes initialTabButtonType;
    public required ShopDataManager shopDataManager;
    public required SceneObject teamTopArea;
    public required SceneObject teamBottomArea;
    public required SceneObject ticketTopArea;
    public required SceneObject ticketBottomArea;
    public required SceneObject moneyTopArea;
    public required SceneObject moneyBottomArea;
    public required Image[] backgroundImage;
    public required Image bottomImage;

    private ShopTabButton[] shopTabButtons = [];
    private AnalyticsTracker analyticsTracker = null!;
    /// <summary>
    /// True until the first enabling is over, which tells OnEnabled to leave that selection to
    /// OnStart.
    /// </summary>
    private bool isFirst = true;

    public void SetInitialTab(ShopTabButtonTypes tab) => initialTabButtonType = tab;

    /// <param name="isEventable">The player chose it, so it is reported and felt.</param>
    public void TabButton(ShopTabButton shopTabButton, bool isEventable)
    {
        // Every button is told its state, so the one selected before slides back without having to
        // be remembered.
        foreach (var button in shopTabButtons)
            button.ButtonActive(button == shopTabButton);
        CreateTabArea(shopTabButton.TabType);
        Tint((int)shopTabButton.TabType);
        if (!isEventable)
            return;

        analyticsTracker.CustomEvent(PartsOf(shopTabButton.TabType).EventType, PrefManager.GetLevel);
        Haptics.Play(HapticPreset.SoftImpact);
    }

    protected override void OnCreated()
    {
        // Inactive buttons are included, so a tab button that is switched off at this moment is
        // still found.
        shopTabButtons = SceneObject.FindAllInChildren<ShopTabButton>(includeInactive: true);
        analyticsTracker = AnalyticsTracker.Instance;
    }

    // The first time, the tab buttons have not woken yet; OnStart selects the tab then.
    protected override void OnEnabled()
    {
        if (!isFirst)
            SelectInitialTab();
        isFirst = false;
    }

    protected override void OnStart() => SelectInitialTab();

    private void SelectInitialTab() =>
        TabButton(shopTabButtons.First(button => button.TabType == initialTabButtonType), isEventable: false);

    private void CreateTabArea(ShopTabButtonTypes tab)
    {
        // Closing all areas first means the previous tab need not be known, and it also clears
        // whatever areas the scene was saved with as active.
        CloseAll();
        SetAreasActive(tab, true);
    }

    private void CloseAll()
    {
        // Goes through the whole enumeration, so a new tab value without an arm in PartsOf throws
        // on the first selection, whichever tab was chosen.
        foreach (var tab in Enum.GetValues<ShopTabButtonTypes>())
            SetAreasActive(tab, false);
    }

    private void SetAreasActive(ShopTabButtonTypes tab, bool isActive)
    {
        var (top, bottom, _) = PartsOf(tab);
        top.SetActive(isActive);
        bottom.SetActive(isActive);
    }

    private void Tint(int tab)
    {
        foreach (var image in backgroundImage)
        {
            // The sprite changes at once while the colour takes half a second. For Ticket, index 1
            // is read from the sprites and from both colour arrays, so their order must follow the
            // enumeration.
            image.Sprite = shopDataManager.ShopSprites.GetTabSprite(tab);
            Fade(image, shopDataManager.ShopColors.GetSkyBGColor(tab));
        }

        Fade(bottomImage, shopDataManager.ShopColors.GetTabBoxColor(tab));
    }

    private static void Fade(Image image, Color color) =>
        image.TweenColor(color, TintSeconds).WithEase(Ease.Linear).InRealTime();

    private (SceneObject Top, SceneObject Bottom, string EventType) PartsOf(ShopTabButtonTypes tab) => tab switch
    {
        ShopTabButtonTypes.Team => (teamTopArea, teamBottomArea, "shop_team_tab_event"),
        ShopTabButtonTypes.Ticket => (ticketTopArea, ticketBottomArea, "shop_ticket_tab_event"),
        ShopTabButtonTypes.Money => (moneyTopArea, moneyBottomArea, "shop_money_tab_event"),
        _ => throw new ArgumentOutOfRangeException(nameof(tab)),
    };
}
