using GameProject;

namespace Kelmora;

/// <summary>The remote parameters as typed values, read once after every load of the game scene.</summary>
public sealed partial class RemoteManager : Component
{
    private static RemoteManager? instance;

    public static RemoteManager Instance =>
        Exists(instance) ? instance : instance = Scene.Find<RemoteManager>() ?? Create();

    private static KelmRemoteConfig Store => KelmRemoteConfig.Instance;

    public void Init()
    {
        ReadBreaks();
        ReadAttribution();
        ReadBanner();
        ReadOffers();
        ReadPrices();
        ReadCrossPromo();
    }

    public OfferDataRemoteFunnel? GetOfferRemoteData(OfferType offerType) =>
        offerDataRemoteFunnel.Find(entry => entry.offerType == offerType);

    /// <summary>From the built-in list when the remote one is too short.</summary>
    /// <param name="toyMapLevel">Counts from 1.</param>
    public int GetNextToyPrice(int toyMapLevel) => toyMapLevel <= nextToyPriceFunnel.Length
        ? nextToyPriceFunnel[toyMapLevel - 1]
        : DefaultNextToyPrices.GetRemoteLevelOrder()[toyMapLevel - 1];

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

    private static RemoteManager Create()
    {
        var manager = new SceneObject("RemoteManager").Spawn().Add(new RemoteManager());
        manager.Init();
        return manager;
    }

    private static T ReadList<T>(string key, string def, Func<string, T> parse) => parse(SoundList(key, def, parse));

    /// <summary>The key's text if it can be parsed; else the fault is logged and the default stands in.</summary>
    private static string SoundList<T>(string key, string def, Func<string, T> parse)
    {
        var text = Store.Get(key, def);
        try
        {
            parse(text);
            return text;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            EngineLog.Error($"The remote list '{key}' is malformed and takes its default: {failure.Message}");
            return def;
        }
    }
}
