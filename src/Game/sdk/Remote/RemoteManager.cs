namespace Kelmora;

/// <summary>The remote parameters as typed values, read once after every load of the game scene.</summary>
public sealed partial class RemoteManager : Component
{
    /// <summary>A price, a gift or a cap below it would take money where it should give it.</summary>
    private const int LeastSum = 0;

    /// <summary>A factor of a reward below it would pay less than no reward.</summary>
    private const int LeastFactor = 1;

    private static RemoteManager? instance;

    // A restart reads the same values again; their faults are told once a run.
    private static readonly PerRun<HashSet<string>> Reported = new(() => []);

    private delegate bool TryRead<T>(string key, out T value);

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

    /// <summary>The key's text if it parses into a sound value; else it is logged and the default stands in.</summary>
    private static string SoundList<T>(string key, string def, Func<string, T> parse, Func<T, bool>? isSound = null)
    {
        var text = Store.Get(key, def);
        try
        {
            var value = parse(text);
            if (isSound?.Invoke(value) ?? true)
                return text;
            Report(key, $"The remote list '{key}' holds a value out of its range, and takes its default.");
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Report(key, $"The remote list '{key}' is malformed and takes its default: {failure.Message}");
        }

        return def;
    }

    /// <summary>
    /// A value that moves money, such as a price, a gift or a factor. One that is no number, or is below the least
    /// that can be meant, would take money from the player or give it for nothing: the default stands in.
    /// </summary>
    private static T ReadMoney<T>(string key, T def, T least, TryRead<T> read) where T : INumber<T>
    {
        if (!Store.Has(key))
            return def;
        if (read(key, out var value) && value >= least)
            return value;

        Report(key, $"The remote value '{key}' is no number of at least {least}, and takes its default {def}.");
        return def;
    }

    private static void Report(string key, string message)
    {
        if (Reported.Value.Add(key))
            EngineLog.Error(message);
    }
}
