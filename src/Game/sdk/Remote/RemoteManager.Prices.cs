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
        : KelmUtil.NEXT_TOY_PRICE_FUNNEL.GetRemoteLevelOrder()[toyMapLevel - 1];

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
        nextToyPriceFunnel = ReadList(
            NEXT_TOY_PRICE_FUNNEL, KelmUtil.NEXT_TOY_PRICE_FUNNEL, StringExt.GetRemoteLevelOrder,
            Within(NEXT_TOY_PRICE_FUNNEL));

        incrementButtonsFunnelContainer = [];
        KelmEnum.ConvertIncrementButtonsRemoteData(
            incrementButtonsFunnelContainer,
            Increments(INCREMENT_BUTTONS_FUNNEL_FIRST_MAP, KelmUtil.INCREMENT_BUTTONS_FUNNEL_FIRST_MAP),
            Increments(INCREMENT_BUTTONS_FUNNEL_SECOND_MAP, KelmUtil.INCREMENT_BUTTONS_FUNNEL_SECOND_MAP));

        ballPriceFunnelContainer = [];
        KelmEnum.ConvertBallPriceFunnel(
            ballPriceFunnelContainer,
            BallPrices(BALL_PRICE_FUNNEL_FIRST_MAP, KelmUtil.BALL_PRICE_FUNNEL_FIRST_MAP),
            BallPrices(BALL_PRICE_FUNNEL_SECOND_MAP, KelmUtil.BALL_PRICE_FUNNEL_SECOND_MAP));

        static (string, string) Increments(string key, string def) =>
            (key, SoundList(key, def, WholeIncrements, AreSoundBorders(key)));

        static (string, string) BallPrices(string key, string def) =>
            (key, SoundList(key, def, StringExt.GetRemoteLevelOrder, Within(key)));
    }

    /// <summary>The parser skips an entry whose numbers are no integers: for a known kind, a fault.</summary>
    /// <exception cref="FormatException">Such an entry.</exception>
    private static List<IncrementButtonsFunnelData> WholeIncrements(string text)
    {
        var increments = KelmEnum.ConvertIncrementButtonsRemoteData(text);
        var named = text.Split(',').Count(entry => Enum.TryParse<UpgradeType>(entry.Split('_')[0], true, out _));
        return increments.Count == named
            ? increments
            : throw new FormatException("An entry of an upgrade kind has a range that is not two integers.");
    }

    // A level range that ends before the first level would set the Gear maximum out of reach.
    private static Func<List<IncrementButtonsFunnelData>, bool> AreSoundBorders(string key) =>
        increments => increments.TrueForAll(entry =>
            Holds(Ranges[key], entry.priceBorder) && Holds(LevelsOf(key, entry.buttonType), entry.levelBorder)
                && entry.levelBorder.Y >= Math.Max(entry.levelBorder.X, 1));

    private static bool Holds(RemoteRange range, Vector2 ends) => range.Holds(ends.X) && range.Holds(ends.Y);
}
