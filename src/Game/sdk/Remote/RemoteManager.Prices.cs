using GameProject;

namespace Kelmora;

public sealed partial class RemoteManager
{
    public const string NEXT_TOY_PRICE_FUNNEL = "next_toy_price_funnel";
    public const string INCREMENT_BUTTONS_FUNNEL_FIRST_MAP = "increment_buttons_funnel_first_map";
    public const string INCREMENT_BUTTONS_FUNNEL_SECOND_MAP = "increment_buttons_funnel_second_map";
    public const string BALL_PRICE_FUNNEL_FIRST_MAP = "ball_price_funnel_first_map";
    public const string BALL_PRICE_FUNNEL_SECOND_MAP = "ball_price_funnel_second_map";

    private int[] nextToyPriceFunnel = [];
    private List<IncrementButtonsFunnelContainer> incrementButtonsFunnelContainer = [];
    private List<BallPriceFunnelContainer> ballPriceFunnelContainer = [];

    public int[] NextToyPriceFunnel => nextToyPriceFunnel;

    /// <summary>From the built-in list when the remote one is too short.</summary>
    /// <param name="toyMapLevel">Counts from 1.</param>
    public int GetNextToyPrice(int toyMapLevel) => toyMapLevel <= nextToyPriceFunnel.Length
        ? nextToyPriceFunnel[toyMapLevel - 1]
        : Declaration<RemoteList>(NEXT_TOY_PRICE_FUNNEL).Default.GetRemoteLevelOrder()[toyMapLevel - 1];

    /// <param name="mapLevel">Counts from 1.</param>
    /// <returns>Null when the authored ranges are to stay.</returns>
    public IncrementButtonsFunnelData? GetUpgradePanelButtonRemoteData(UpgradeType buttonType, int mapLevel)
    {
        var key = mapLevel switch
        {
            1 => INCREMENT_BUTTONS_FUNNEL_FIRST_MAP,
            2 => INCREMENT_BUTTONS_FUNNEL_SECOND_MAP,
            _ => null,
        };
        return incrementButtonsFunnelContainer.Find(container => container.funnelKey == key)
            .incrementButtonsRemoteData?.Find(entry => entry.buttonType == buttonType);
    }

    /// <param name="mapLevel">The map's index, which counts from 0.</param>
    /// <returns>Null when the authored prices are to stay.</returns>
    public int[]? BallPriceFunnel(int mapLevel)
    {
        var key = mapLevel switch
        {
            0 => BALL_PRICE_FUNNEL_FIRST_MAP,
            1 => BALL_PRICE_FUNNEL_SECOND_MAP,
            _ => null,
        };
        return ballPriceFunnelContainer.Find(container => container.funnelKey == key).ballPriceFunnel;
    }

    private void ReadPrices()
    {
        nextToyPriceFunnel = List(NEXT_TOY_PRICE_FUNNEL, Pieces(NEXT_TOY_PRICE_FUNNEL, StringExt.GetRemoteLevelOrder));
        incrementButtonsFunnelContainer =
        [
            new(INCREMENT_BUTTONS_FUNNEL_FIRST_MAP, Increments(INCREMENT_BUTTONS_FUNNEL_FIRST_MAP)),
            new(INCREMENT_BUTTONS_FUNNEL_SECOND_MAP, Increments(INCREMENT_BUTTONS_FUNNEL_SECOND_MAP)),
        ];
        ballPriceFunnelContainer =
        [
            new(BALL_PRICE_FUNNEL_FIRST_MAP, BallPrices(BALL_PRICE_FUNNEL_FIRST_MAP)),
            new(BALL_PRICE_FUNNEL_SECOND_MAP, BallPrices(BALL_PRICE_FUNNEL_SECOND_MAP)),
        ];
    }

    private static int[] BallPrices(string key) => List(key, Pieces(key, StringExt.GetRemoteLevelOrder));

    private static List<IncrementButtonsFunnelData> Increments(string key) =>
        List(key, text => KelmEnum.IncrementEntries(text).Select(entry => Increment(key, entry))
            .OfType<IncrementButtonsFunnelData>().ToList());

    /// <summary>
    /// An entry whose prices and lowest level lie within their ranges; a top beyond the toy's own reads as the toy's.
    /// The numbers are held to their ranges as written, before they become floats, which would round the dearest price
    /// past its range.
    /// </summary>
    /// <returns>Null for an entry that is left out.</returns>
    private static IncrementButtonsFunnelData? Increment(
        string key, (UpgradeType Kind, int LeastLevel, int TopLevel, int LeastPrice, int TopPrice) entry)
    {
        // A number in place of a kind's name reads as that number, and no button asks for a kind that none names.
        if (!Levels.TryGetValue((key, entry.Kind), out var levels))
            return null;

        var named = $"the {entry.Kind} entry";
        var prices = Declaration<RemoteList>(key);
        if (Entry(key, named, entry.LeastPrice, prices.Range!.Value, prices.Beyond) is not { } leastPrice
            || Entry(key, named, entry.TopPrice, prices.Range!.Value, prices.Beyond) is not { } topPrice
            || Entry(key, named, entry.LeastLevel, levels, BeyondRange.Refused) is not { } least
            || Entry(key, named, entry.TopLevel, levels with { Least = int.MinValue }, BeyondRange.NearestEnd)
                is not { } top)
        {
            return null;
        }

        // A level range that ends before the first level would set the Gear maximum out of reach.
        if (top >= Math.Max(least, 1))
            return new(entry.Kind, new(least, top), new(leastPrice, topPrice));

        Report(key, $"The remote list '{key}' holds levels from {least} to {top} in {named}, which end before the "
            + "first, and leaves the entry out.");
        return null;
    }
}
