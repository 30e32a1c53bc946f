/*
 * Gives access to the data of the spawned level, which LevelManager.InitializeLevel assigns, and
 * raises GameInit at start.
 */
using GameProject;

namespace Kelmora;

public sealed class LevelController : Component
{
    public LevelScriptable? ActiveLevelScriptable { get; set; }

    /// <summary>
    /// 0 while no level is assigned.
    /// </summary>
    public int LevelID => ActiveLevelScriptable?.Name.GetNumericPart() ?? 0;

    public UpgradePanelSlotScriptable? GetUpgradeScriptable(UpgradeType type) =>
        ActiveLevelScriptable?.GetUpgradeScriptable(type);

    protected override void OnStart() => GameManager.Instance.GameInit?.Invoke();
}
