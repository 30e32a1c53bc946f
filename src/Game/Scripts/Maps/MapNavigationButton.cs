/*
 * Stays hidden until the game starts or, with the tutorial unfinished, until that completes. A
 * click only raises an event; MapManager switches the map and raises OnMapChanged, which sets the
 * button's visibility again.
 */
using Kelmora;

namespace GameProject;

/// <summary>Leads to the neighbouring map. It appears once the tutorial is over.</summary>
public sealed class MapNavigationButton : Component
{
    public required NavigationDirection direction;

    private AnalyticsTracker analyticsTracker = null!;

    protected override void OnStart()
    {
        SceneObject.SetActive(false);
        analyticsTracker = AnalyticsTracker.Instance;
        if (PrefManager.IsTutorialComplete)
            GameManager.Instance.GameStart += InitButton;
        else
            ActionManager.OnTutorialCompleted += InitButton;
    }

    private void InitButton()
    {
        SceneObject.Get<Button>().Clicked.Add(OnButtonClick);
        ActionManager.OnMapChanged += SetButton;
        // The current map was shown before this subscription, so its state is applied by hand.
        SetButton(ActionManager.ActiveMapController?.Invoke());
    }

    /// <summary>
    /// Null is the locked view, which only Left can leave. Otherwise, at index 0, a direction of -1
    /// gives -1 and hides the button.
    /// </summary>
    private void SetButton(MapController? currentMap) => SceneObject.SetActive(currentMap is null
        ? direction == NavigationDirection.Left
        : PrefManager.CURRENT_MAP_INDEX + (int)direction >= 0);

    private void OnButtonClick()
    {
        analyticsTracker.CustomEvent($"{direction}_dir_button", PrefManager.GetLevel, null);
        ActionManager.OnChangeMapButtonPressed?.Invoke((int)direction);
    }
}
