/*
 * Lists the levels, each joining a toy, its kind of ball, its tier prices and four upgrades. Gear,
 * Ball, Merge and Extend fix the texts, icons and most level limits, and pass them to Upgrade,
 * which fills the scriptable object. Level then wraps the toy in a template, so listing the levels
 * does not yet build a machine.
 */
using Zumbralo.Content.Toys.Beadworks;
using Zumbralo.Content.Toys.Ringworks;

namespace Zumbralo.Content.World;

/// <summary>
/// The toys in the order in which they are sold, with their upgrades. The remote parameters say where each price
/// begins and ends; the curves here say how it gets from one to the other, and so set the pace of the game.
/// </summary>
internal static class Levels
{
    /// <summary>
    /// Each tier is worth slightly more than three balls of the tier below, so a merge of three
    /// pays: 3 x 4 = 12 against 15, and 3 x 1456 = 4368 against 4384. Ring prices are three times
    /// the bead prices, tier by tier. Check both rules when you change a number, and the first one
    /// when you change BallsPerMerge in Toy.
    /// </summary>
    public static LevelScriptable[] All() =>
    [
        Level(1, BeadworksToy.Toy, PoolType.Ball, [1, 4, 15, 50, 157, 481, 1456, 4384],
            Gear(Curve.Power(2.6f), topLevel: 6, prices: (50, 20_000)),
            Ball(Curve.Power(2f), prices: (10, 5000)),
            Merge(Curve.Power(2.6f), prices: (10, 4000)),
            Extend(Curve.Power(2.4f), prices: (50, 50_000))),
        Level(2, RingworksToy.Toy, PoolType.Torus, [3, 12, 45, 150, 471, 1443, 4368, 13152],
            Gear(Curve.Power(2.6f), topLevel: 8, prices: (1000, 500_000)),
            Ball(Curve.Power(2f), prices: (1000, 37_500)),
            Merge(Curve.Power(2.5f), prices: (1000, 250_000)),
            Extend(Curve.Power(4f), prices: (5000, 25_000_000))),
    ];

    private static LevelScriptable Level(
        int number, Toy toy, PoolType balls, int[] tierPrices, params List<UpgradePanelSlotScriptable> upgrades)
    {
        // Each run of the lambda wraps the tier prices in a new price object, which the toy's
        // spawner receives as its fallback list.
        var template = new Template(toy.Name, () => toy.Build(new BallPriceScriptable { prices = tierPrices }));
        return new LevelScriptable
        {
            Name = $"Level {number}",
            levelPrototype = template,
            UpgradeScriptables = upgrades,
            ballType = balls,
        };
    }

    /// <summary>
    /// Only the gear's top level varies by toy. Levels 1 to 6 leave five steps to climb, each
    /// opening a notch.
    /// </summary>
    private static UpgradePanelSlotScriptable Gear(Curve curve, int topLevel, (int, int) prices) =>
        Upgrade(UpgradeType.Gear, "GEAR", "Opens one more notch", Icons.Gear, curve, (1, topLevel), prices);

    private static UpgradePanelSlotScriptable Ball(Curve curve, (int, int) prices) =>
        Upgrade(UpgradeType.Ball, "BALL", "Adds a ball", Icons.BallPlus, curve, (1, 1000), prices);

    private static UpgradePanelSlotScriptable Merge(Curve curve, (int, int) prices) =>
        Upgrade(
            UpgradeType.Merge, "MERGE", "Turns three balls into a better one", Icons.Merge, curve, (0, 200), prices);

    private static UpgradePanelSlotScriptable Extend(Curve curve, (int, int) prices) =>
        Upgrade(UpgradeType.Extend, "EXTEND", "Opens the next section", Icons.ArrowDown, curve, (1, 15), prices);

    /// <summary>
    /// The borders become floats, which hold every whole number exactly only up to 16,777,216.
    /// Beyond that, up to twice as much, only even ones fit, so the price of 25,000,000 stays exact
    /// while 25,000,001 would not.
    /// </summary>
    private static UpgradePanelSlotScriptable Upgrade(
        UpgradeType type, string name, string description, Sprite icon, Curve curve,
        (int First, int Last) levels, (int First, int Last) prices) => new()
        {
            Name = name,
            upgradeType = type,
            upgradeName = name,
            upgradeLevelTextPrefix = "Lv.",
            upgradeDescription = description,
            upgradeIcon = icon,
            upgradeCurve = curve,
            levelBorder = new Vector2(levels.First, levels.Last),
            priceBorder = new Vector2(prices.First, prices.Last),
        };
}
