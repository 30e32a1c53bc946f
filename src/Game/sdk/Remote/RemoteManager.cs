namespace Kelmora;

/// <summary>The remote parameters as typed values, read once after every load of the game scene.</summary>
public sealed partial class RemoteManager : Component
{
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

    private static T ReadList<T>(string key, string def, Func<string, T> parse, Func<T, bool>? isSound = null) =>
        parse(SoundList(key, def, parse, isSound));

    /// <summary>The key's text if it parses into a sound value; else it is logged and the default stands in.</summary>
    private static string SoundList<T>(string key, string def, Func<string, T> parse, Func<T, bool>? isSound = null)
    {
        var text = Store.Get(key, def);
        try
        {
            var value = parse(text);
            if (isSound?.Invoke(value) ?? true)
                return text;
            Report(key, $"The remote list '{key}' holds a number out of its range, and takes its default.");
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Report(key, $"The remote list '{key}' is malformed and takes its default: {failure.Message}");
        }

        return def;
    }

    private static int Int(string key, int def) => ReadWithin(key, def, Store.TryGetInt);

    private static float Float(string key, float def) => ReadWithin(key, def, Store.TryGetFloat);

    /// <summary>
    /// A number that makes sense only within its range. A value that moves money, such as a gift or a factor, would
    /// below its least take money from the player or give it for nothing, and above its most promise a sum that could
    /// not be paid; a time would pause play too often or for too long. For one outside, or no number at all, the
    /// default stands in.
    /// </summary>
    private static T ReadWithin<T>(string key, T def, TryRead<T> read) where T : INumber<T>
    {
        if (!Store.Has(key))
            return def;
        var range = Ranges[key];
        if (read(key, out var value) && range.Holds(double.CreateChecked(value)))
            return value;

        Report(key, $"The remote value '{key}' is no number {range}, and takes its default {def}.");
        return def;
    }

    /// <summary>Whether every number of a list lies within its key's range.</summary>
    private static Func<int[], bool> Within(string key) =>
        numbers => Array.TrueForAll(numbers, number => Ranges[key].Holds(number));

    private static void Report(string key, string message)
    {
        if (Reported.Value.Add(key))
            EngineLog.Error(message);
    }
}
