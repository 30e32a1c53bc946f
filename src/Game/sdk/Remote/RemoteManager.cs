namespace Kelmora;

/// <summary>The remote parameters as typed values, read once after every load of the game scene.</summary>
public sealed partial class RemoteManager : Component
{
    /// <summary>A price, a gift or a cap below it would take money where it should give it.</summary>
    private const int LeastSum = 0;

    /// <summary>A factor of a reward below it would pay less than no reward.</summary>
    private const int LeastFactor = 1;

    /// <summary>
    /// The largest sum that a remote value may have the game promise as one payment. A gain that would carry the money
    /// past the int range is dropped, so a promise up to this is kept for anyone who holds up to the other half: some
    /// eighteen times what every upgrade of both toys costs together, about 60 million.
    /// </summary>
    private const int MostSum = int.MaxValue / 2;

    /// <summary>A video's multiple of the coffee-break gift: fifty times the default.</summary>
    private const int MostVideoFactor = 100;

    /// <summary>The largest coffee-break gift, whose video multiple then stays within <see cref="MostSum"/>.</summary>
    private const int MostGift = MostSum / MostVideoFactor;

    /// <summary>
    /// The golden balls' money factor. Both toys full of 200 balls of their top tier at the built-in prices show
    /// about 10.5 million a second at top speed, which this multiple keeps within <see cref="MostSum"/>.
    /// </summary>
    private const float MostGoldenFactor = 100f;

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
    /// A number that makes sense only within a range. A value that moves money, such as a gift or a factor, would
    /// below its least take money from the player or give it for nothing, and above its most promise a sum that could
    /// not be paid. For one outside, or no number at all, the default stands in.
    /// </summary>
    private static T ReadWithin<T>(string key, T def, T least, T most, TryRead<T> read) where T : INumber<T>
    {
        if (!Store.Has(key))
            return def;
        if (read(key, out var value) && value >= least && value <= most)
            return value;

        Report(key, $"The remote value '{key}' is no number from {least} to {most}, and takes its default {def}.");
        return def;
    }

    private static void Report(string key, string message)
    {
        if (Reported.Value.Add(key))
            EngineLog.Error(message);
    }
}
