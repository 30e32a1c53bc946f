/*
 * Tells the kinds of upgrade apart; LevelScriptable finds an upgrade's data by this value.
 */
namespace GameProject;

public enum UpgradeType
{
    Gear = 0,
    Ball = 1,
    Merge = 2,
    Extend = 3,
}
