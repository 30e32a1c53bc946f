using GameProject;

namespace Kelmora;

/// <summary>One level, which in this game is one map. Its name ends in its number.</summary>
public sealed class LevelScriptable : DataAsset
{
    public required Template levelPrototype;
    public List<UpgradePanelSlotScriptable> UpgradeScriptables = [];
    public PoolType ballType;

    public int MapLevel => Name.GetNumericPart();

    public UpgradePanelSlotScriptable? GetUpgradeScriptable(UpgradeType type) =>
        UpgradeScriptables.Find(upgrade => upgrade.UpgradeType == type);

    /// <summary>Lets the remote borders, where this map has any, replace those of its upgrades.</summary>
    public void FetchRequiredRemoteValues()
    {
        foreach (var upgrade in UpgradeScriptables)
        {
            upgrade.Init(RemoteManager.Instance.GetUpgradePanelButtonRemoteData(upgrade.UpgradeType, MapLevel));
        }
    }
}
