/*
 * Leads through tutoPanels, which needs at least two entries: StartTutorial shows the first, a
 * click swaps in the second, and that one ends in the continue or the video callback. The choice
 * is only reported here; InterstitialCoffeeBreak acts on it.
 */
namespace Kelmora;

/// <summary>Explains the coffee break and its video button in two steps, once on a device.</summary>
public sealed class CoffeeBreakPanelTutorial : Component
{
    public required SceneObject[] tutoPanels;

    public Action? OnPanelTapToContinueButtonClicked { get; set; }

    public Action? OnPanelRWButtonClicked { get; set; }

    public void StartTutorial()
    {
        tutoPanels[0].SetActive(true);
        // Set at the start rather than the end, so a tutorial broken off halfway still counts as
        // played.
        PrefManager.IsCoffeeBreakPanelTutoPlayed = true;
    }

    public void OnFirstPanelClicked()
    {
        HidePanels();
        tutoPanels[1].SetActive(true);
    }

    public void OnSecondPanelContinueButtonClicked()
    {
        OnPanelTapToContinueButtonClicked?.Invoke();
        HidePanels();
    }

    public void PanelRWButtonClicked()
    {
        OnPanelRWButtonClicked?.Invoke();
        HidePanels();
    }

    protected override void OnCreated() => HidePanels();

    private void HidePanels() => Array.ForEach(tutoPanels, panel => panel.SetActive(false));
}
