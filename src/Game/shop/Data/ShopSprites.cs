/*
 * Supplies the background sprite for a tab; Team is index 0, Ticket 1 and Money 2.
 */
namespace Kelmora;

/// <summary>Indexed by <see cref="ShopTabButtonTypes"/>.</summary>
public sealed class ShopSprites : DataAsset
{
    public required Sprite[] tabBackGround;

    public Sprite GetTabSprite(int level) => tabBackGround[level];
}
