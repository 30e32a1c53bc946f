/*
 * Bundles the shop's assets behind one object, which ShopManager hands out through
 * ActionManager.GetShopData and ShopController reads for sprites and colours. ShopManager calls
 * Init when it is created, and that writes a new record without reading the old one.
 */
namespace Kelmora;

public sealed class ShopDataManager : DataAsset
{
    public required DataManager dataManager;
    public required ShopSprites shopSprites;
    public required ShopPrototypes shopPrototypes;
    public required ShopColors shopColors;
    public required ShopCurrency shopCurrency;

    private ShopData? shopData;

    public ShopSprites ShopSprites { get => shopSprites; set => shopSprites = value; }
    public ShopPrototypes ShopPrototypes { get => shopPrototypes; set => shopPrototypes = value; }
    public ShopColors ShopColors { get => shopColors; set => shopColors = value; }
    public ShopCurrency ShopCurrency { get => shopCurrency; set => shopCurrency = value; }

    /// <summary>How many names an enumeration has.</summary>
    public static int GetEnumEntries<T>() => typeof(T).IsEnum
        ? Enum.GetNames(typeof(T)).Length
        : throw new ArgumentException("T must be an enumerated type");

    public void Init() => SetDefaultData();

    /// <summary>Replaces the saved record by a fresh one, on its own: nothing else waits for it.</summary>
    public void SetDefaultData()
    {
        shopData = new ShopData();
        // With append off, the new record takes the place of the file's contents instead of being
        // added after them.
        dataManager.WriteJson(shopData, append: false);
    }
}
