/*
 * Collects the upgrade buttons below its object once at creation, then on GameStart initialises
 * each and pops it in. ChangeButtonActivation works on that same list.
 */
using Kelmora;

namespace GameProject;

/// <summary>Brings the upgrade buttons in, one after another, when the game starts.</summary>
public sealed class UpgradeButtonContainer : Component
{
    private const float PopInterval = 0.1f;

    private List<UpgradeButtonBase> buttons = [];

    public void ChangeButtonActivation(bool active)
    {
        foreach (var button in buttons)
            button.ChangeInteractState(active);
    }

    protected override void OnCreated()
    {
        buttons = [.. SceneObject.FindAllInChildren<UpgradeButtonBase>(includeInactive: true)];
        GameManager.Instance.GameStart += ActivateButtons;
    }

    private void ActivateButtons()
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].Init();
            // Button 0 gets 0 and button 3 gets 0.3, so they come in staggered.
            buttons[i].PopIn(PopInterval * i);
        }
    }
}
