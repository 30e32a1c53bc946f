/*
 * Shows tutorial pages one at a time from a forward-only index, and passes button clicks and the
 * request to rewind the countdown on to listeners.
 */
namespace Kelmora;

/// <summary>Steps through the pages of the ad-break bar's tutorial.</summary>
public sealed class InterLoadingBarFocusPanel : Component
{
    public Image? focusedAreaImage;
    public required Button focusedAreaButton;
    public required SceneObject[] panels;

    private int activePanelIndex;

    public UiEvent OnFocusAreaButtonClicked { get; } = new();

    /// <summary>Shows the next page; after the last, none.</summary>
    public void ActivateGO()
    {
        HidePanels();
        // With three panels the index runs from 0 to 3. At 3 nothing is shown and the index stays,
        // so further calls only hide the pages.
        if (activePanelIndex != panels.Length)
            panels[activePanelIndex++].SetActive(true);
    }

    public void OnResetInterBarForTutorial() => ActionManager.ResetInterBarForTutorial?.Invoke();

    public void FocusAreaButtonClicked()
    {
        HidePanels();
        OnFocusAreaButtonClicked.Invoke();
    }

    protected override void OnStart()
    {
        focusedAreaButton.Clicked.Add(FocusAreaButtonClicked);
        ActivateGO();
    }

    private void HidePanels() => Array.ForEach(panels, panel => panel.SetActive(false));
}
