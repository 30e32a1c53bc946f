namespace Kelmora;

/// <summary>The templates of the shop's goods, of which there are none yet.</summary>
public sealed class ShopPrototypes : DataAsset;
