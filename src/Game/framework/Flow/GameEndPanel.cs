/*
 * Hides the end panels at start, then shows panel 0 when GameManager raises GameWin and panel 1
 * when it raises GameFail.
 */
namespace Kelmora;

public sealed class GameEndPanel : Singleton<GameEndPanel>
{
    /// <summary>Indexed by <see cref="PanelType"/>.</summary>
    public required SceneObject[] panels;

    public void ClosePanels() => panels.SetActiveElements(false);

    protected override void OnStart()
    {
        ClosePanels();
        GameManager.Instance.GameWin += () => panels[(int)PanelType.GameWin].SetActive(true);
        GameManager.Instance.GameFail += () => panels[(int)PanelType.GameFail].SetActive(true);
    }
}
