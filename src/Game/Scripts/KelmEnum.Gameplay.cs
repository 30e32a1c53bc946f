/*
 * Gives a tier its successor and a purchase its analytics name.
 */
using GameProject;

namespace Kelmora;

public static partial class KelmEnum
{
    /// <summary>
    /// Has no upper limit: Tier8 would give an undefined 9, so callers must pass a lower tier.
    /// </summary>
    public static BallTier UpgradeTier(BallTier tier) => tier + 1;

    /// <summary>The analytics event of a purchase that reached the given level.</summary>
    public static string GetEventName(UpgradeType type, bool rwUsed, int level)
    {
        var suffix = rwUsed ? "_rw" : "";
        // Only Extend carries its level: level 3 with rwUsed gives extend_3_rw.
        return type switch
        {
            UpgradeType.Gear => "gear_button" + suffix,
            UpgradeType.Ball => "ball_button" + suffix,
            UpgradeType.Merge => "merge_button" + suffix,
            UpgradeType.Extend => $"extend_{level}{suffix}",
            _ => "",
        };
    }
}
