/*
 * Supplies the sky and tab box colours that ShopController fades to, so both arrays need an entry
 * for each tab value.
 */
namespace Kelmora;

/// <summary>Indexed by <see cref="ShopTabButtonTypes"/>.</summary>
public sealed class ShopColors : DataAsset
{
    public required Color[] skyColors;
    public required Color[] tabColors;

    public Color GetSkyBGColor(int index) => skyColors[index];

    public Color GetTabBoxColor(int index) => tabColors[index];
}
