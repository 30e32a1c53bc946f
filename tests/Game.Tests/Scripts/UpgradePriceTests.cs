/*
 * Checks upgrade prices between and beyond the level borders 1 and 6.
 */
using GameProject;
using Kelmora;

namespace Zumbralo.Game.Tests.Scripts;

public class UpgradePriceTests
{
    /// <summary>
    /// Level 2 is a fifth of the way: 50 + 19950 / 5 = 4040. Level 9 stays at the highest price.
    /// Prices round to tens: 12.5 goes to 12, 13.5 to 14.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 20000, 50)]
    [InlineData(2, 50, 20000, 4040)]
    [InlineData(9, 50, 20000, 20000)]
    [InlineData(1, 125, 500, 120)]
    [InlineData(1, 135, 500, 140)]
    public void PricesFollowTheCurveAndRoundHalvesToEven(int level, float lowest, float highest, float expected)
    {
        var upgrade = new UpgradePanelSlotScriptable
        {
            upgradeType = UpgradeType.Gear,
            levelBorder = new Vector2(1f, 6f),
            priceBorder = new Vector2(lowest, highest),
        };
        Assert.Equal(expected, upgrade.GetUpgradePrice(level));
    }
}
