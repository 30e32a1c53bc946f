namespace Kelmora;

/// <summary>The remote parameters as typed values, read once after every load of the game scene.</summary>
public sealed partial class RemoteManager : Component
{
    private static RemoteManager? instance;

    public static RemoteManager Instance => OnDemand.Get(ref instance, static created => created.Init());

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
