/*
 * Pairs one kind of upgrade with its level, which UpgradeButtonBase raises in place on a sale.
 */
using System.Text.Json.Serialization;
using Kelmora;

namespace GameProject;

public sealed class UpgradeData(UpgradeType upgradeType, int upgradeLevel)
{
    public UpgradeType upgradeType = upgradeType;

    [JsonConverter(typeof(LenientIntConverter))]
    public int upgradeLevel = upgradeLevel;
}
