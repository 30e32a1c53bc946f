using Kelmora;

namespace GameProject;

/// <summary>What a map's balls earn at a checkpoint.</summary>
public sealed class BallPriceScriptable : DataAsset
{
    private const int UnlistedPrice = 1000;

    /// <summary>By tier, from the first.</summary>
    public int[]? prices;

    public int mapIndex;

    public void Init(int mapIndex)
    {
        this.mapIndex = mapIndex;
        SetPrices(mapIndex);
    }

    /// <summary>Takes the remote list, where the map has one.</summary>
    public void SetPrices(int mapIndex) => prices = RemoteManager.Instance.BallPriceFunnel(mapIndex) ?? prices;

    public int GetBallPrice(BallTier tier)
    {
        var index = Math.Max(0, (int)tier - 1);
        return index < prices?.Length ? prices[index] : UnlistedPrice;
    }
}
