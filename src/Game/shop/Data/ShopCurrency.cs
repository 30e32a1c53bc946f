/*
 * Holds two money amounts as an asset, with defaults of 20000 and 10000.
 */
namespace Kelmora;

public sealed class ShopCurrency : DataAsset
{
    public int initialMoney = 20000;
    public int increaseMoney = 10000;
}
