/*
 * Owns the shop's panel and reacts to the shared shop events. On creation it resets the shop
 * record, picks the panel for the device and only then subscribes, since the handlers use
 * activePanel. Each status change goes through ShopStatusChanged, which switches the time scale
 * and the panel together. A direct jump to a tab first sets the tab and then raises the same Start
 * status as the shop button.
 */
namespace Kelmora;

/// <summary>Keeps the one panel that suits the device, and holds the game while that is open.</summary>
public sealed class ShopManager : Singleton<ShopManager>
{
    public required PhonePanelInfo[] panels;
    public required ShopDataManager shopDataManager;

    /// <summary>
    /// Holds each kind of change once per visit; opening the shop empties it.
    /// </summary>
    private readonly List<ChangeType> changeList = [];
    private SceneObject activePanel = null!;
    private AnalyticsTracker analyticsTracker = null!;
    private SystemControlManager systemControlManager = null!;

    /// <summary>Shows or hides the panel alone: the game is not paused and nobody is told.</summary>
    public void SetActivePanel(bool isActive) => activePanel.SetActive(isActive);

    public void AddChangeList(ChangeType changeType)
    {
        if (!changeList.Contains(changeType))
            changeList.Add(changeType);
    }

    /// <summary>Does nothing, since no change is worth reporting yet.</summary>
    public void SendEvent()
    {
    }

    protected override void OnCreated()
    {
        shopDataManager.Init();
        analyticsTracker = AnalyticsTracker.Instance;
        systemControlManager = SystemControlManager.Instance;
        SetCorretPanel();
        ActionManager.OnShopStatusChanged += ShopStatusChanged;
        ActionManager.GetShopData = () => shopDataManager;
        ActionManager.ActivateShopTab += ActivateShopTab;
    }

    private void SetCorretPanel()
    {
        var wanted = systemControlManager.Pick(PhonePanelType.LowPhone, PhonePanelType.HighPhone, PhonePanelType.Ipad);
        // The panels must include one for the wanted type, as First throws when there is no match.
        activePanel = panels.First(info => info.phonePanelType == wanted).panel;
        foreach (var info in panels)
        {
            // The chosen panel is hidden as well and stays so until a Start status; the others are
            // also destroyed.
            info.panel.SetActive(false);
            if (info.panel != activePanel)
                info.panel.Destroy();
        }
    }

    private void ShopStatusChanged(CallbackStatus status)
    {
        // Only Start counts as opening. Failed therefore releases the time scale and hides the
        // panel just as Complete does, but sends no closing event.
        var isOpening = status == CallbackStatus.Start;
        ActionManager.ChangeTimeScaleStatus?.Invoke(isOpening);
        SetActivePanel(isOpening);
        if (isOpening)
        {
            changeList.Clear();
            Report("shop_active_event");
        }
        else if (status == CallbackStatus.Complete)
        {
            Report("shop_deactive_event");
        }
    }

    private void ActivateShopTab(ShopTabButtonTypes tab)
    {
        Report("shop_direct_access_event_" + tab.ToString().ToLowerInvariant());
        // Must come before the Start status, because enabling the panel makes its ShopController
        // select the initial tab. The choice stays in force for later visits until another tab is
        // set.
        activePanel.Get<ShopController>().SetInitialTab(tab);
        ActionManager.OnShopStatusChanged?.Invoke(CallbackStatus.Start);
    }

    private void Report(string eventType) => analyticsTracker.CustomEvent(eventType, PrefManager.GetLevel);
}
