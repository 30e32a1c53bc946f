namespace Kelmora;

public sealed partial class RemoteManager
{
    public const string NEXT_TOY_PRICE_FUNNEL = "next_toy_price_funnel";
    public const string INCREMENT_BUTTONS_FUNNEL_FIRST_MAP = "increment_buttons_funnel_first_map";
    public const string INCREMENT_BUTTONS_FUNNEL_SECOND_MAP = "increment_buttons_funnel_second_map";
    public const string BALL_PRICE_FUNNEL_FIRST_MAP = "ball_price_funnel_first_map";
    public const string BALL_PRICE_FUNNEL_SECOND_MAP = "ball_price_funnel_second_map";

    private const string DefaultNextToyPrices = "0-100000-500000";

    private int[] nextToyPriceFunnel = [];
    private List<IncrementButtonsFunnelContainer> incrementButtonsFunnelContainer = [];
    private List<BallPriceFunnelContainer> ballPriceFunnelContainer = [];

    public int[] NextToyPriceFunnel => nextToyPriceFunnel;

    private void ReadPrices()
    {
        nextToyPriceFunnel = ReadList(NEXT_TOY_PRICE_FUNNEL, DefaultNextToyPrices, StringExt.GetRemoteLevelOrder);

        incrementButtonsFunnelContainer = [];
        KelmEnum.ConvertIncrementButtonsRemoteData(
            incrementButtonsFunnelContainer,
            Increments(
                INCREMENT_BUTTONS_FUNNEL_FIRST_MAP,
                "ball_1.1000_10.5000,merge_0.200_10.4000,gear_1.6_50.20000,extend_1.15_50.50000"),
            Increments(
                INCREMENT_BUTTONS_FUNNEL_SECOND_MAP,
                "ball_1.1000_1000.37500,merge_0.200_1000.250000,gear_1.8_1000.500000,extend_1.15_5000.25000000"));

        ballPriceFunnelContainer = [];
        KelmEnum.ConvertBallPriceFunnel(
            ballPriceFunnelContainer,
            BallPrices(BALL_PRICE_FUNNEL_FIRST_MAP, "1-4-15-50-157-481-1456-4384"),
            BallPrices(BALL_PRICE_FUNNEL_SECOND_MAP, "3-12-45-150-471-1443-4368-13152"));

        static (string, string) Increments(string key, string def) => (key, Store.Get(key, def));

        static (string, string) BallPrices(string key, string def) =>
            (key, SoundList(key, def, StringExt.GetRemoteLevelOrder));
    }
}
