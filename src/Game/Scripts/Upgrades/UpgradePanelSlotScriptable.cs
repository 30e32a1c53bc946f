using Kelmora;

namespace GameProject;

/// <summary>One kind of upgrade on one map: what it is called and what its levels cost.</summary>
public sealed class UpgradePanelSlotScriptable : DataAsset
{
    public required UpgradeType upgradeType;
    public string upgradeName = "";
    public string upgradeLevelTextPrefix = "";
    public string upgradeDescription = "";
    public Sprite? upgradeIcon;
    public Curve upgradeCurve = Curve.Straight;

    /// <summary>The levels at which the curve starts and ends. The end is also the Gear maximum.</summary>
    public Vector2 levelBorder;

    /// <summary>The prices at the curve's 0 and 1.</summary>
    public Vector2 priceBorder;

    /// <summary>Prices are multiples of it.</summary>
    public float roundValue = 10f;

    private Vector2? authoredLevelBorder;

    public UpgradeType UpgradeType => upgradeType;
    public string UpgradeName => upgradeName;
    public string UpgradeLevelTextPrefix => upgradeLevelTextPrefix;
    public Vector2 LevelBorder { get => levelBorder; set => levelBorder = value; }

    /// <summary>The levels as the toy was made, before any remote range replaced them.</summary>
    public Vector2 AuthoredLevelBorder => authoredLevelBorder ?? levelBorder;
    public Vector2 PriceBorder { get => priceBorder; set => priceBorder = value; }
    public string UpgradeDescription { get => upgradeDescription; set => upgradeDescription = value; }
    public Sprite? UpgradeIcon { get => upgradeIcon; set => upgradeIcon = value; }

    /// <param name="remoteData">Null keeps the authored borders.</param>
    public void Init(IncrementButtonsFunnelData? remoteData)
    {
        authoredLevelBorder ??= levelBorder;
        if (remoteData is not null)
            (levelBorder, priceBorder) = (remoteData.levelBorder, remoteData.priceBorder);
    }

    /// <summary>What it costs to go on from that level. Halves round to the even multiple.</summary>
    public float GetUpgradePrice(int level) => MathF.Round(GetValue(level, priceBorder) / roundValue) * roundValue;

    public float GetValue(int level, Vector2 border) => upgradeCurve
        .Evaluate(((float)level).Remap(levelBorder.X, levelBorder.Y, 0f, 1f))
        .Remap(0f, 1f, border.X, border.Y);
}
