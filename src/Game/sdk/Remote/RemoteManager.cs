using System.Globalization;
using static Kelmora.BeyondRange;

namespace Kelmora;

/// <summary>The remote parameters as typed values, read once after every load of the game scene.</summary>
public sealed partial class RemoteManager : Component
{
    private static RemoteManager? instance;

    // A restart reads the same values again; their faults are told once a run.
    private static readonly PerRun<HashSet<string>> Reported = new(() => []);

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

    /// <exception cref="InvalidOperationException">The key is not declared, or not as such.</exception>
    private static T Declaration<T>(string key) where T : RemoteDeclaration =>
        Declared.GetValueOrDefault(key) as T
        ?? throw new InvalidOperationException($"The remote key '{key}' is not declared as a {typeof(T).Name}.");

    private static bool Bool(string key) => Store.GetBool(key, Declaration<RemoteSwitch>(key).Default);

    private static string Text(string key) => Store.Get(key, Declaration<RemoteText>(key).Default);

    private static int Int(string key) => (int)Number(key, whole: true);

    private static float Float(string key) => (float)Number(key, whole: false);

    /// <summary>
    /// The key's number within its range. One beyond it reads as the declaration says; no number at all keeps the
    /// default. Either is logged, naming the text that the server sent.
    /// </summary>
    private static double Number(string key, bool whole)
    {
        var declared = Declaration<RemoteNumber>(key);
        if (declared.Whole != whole)
            throw new InvalidOperationException($"The remote key '{key}' is not declared as a number of this kind.");
        if (!Store.Has(key))
            return declared.Default;

        var text = Store.Get(key, "");
        var isNumber = whole ? Store.TryGetInteger(key, out var value) : Store.TryGetDouble(key, out value);
        if (!isNumber)
        {
            Report(key, $"The remote value '{key}' is '{text}', which is no number, and keeps its default "
                + $"{Figure(declared.Default)}.");
            return declared.Default;
        }

        if (declared.Range.Holds(value))
            return value;

        var read = declared.Beyond == NearestEnd ? declared.Range.Nearest(value) : declared.Default;
        Report(key, $"The remote value '{key}' is {text.Trim()}, beyond its range {declared.Range}, and "
            + (declared.Beyond == NearestEnd ? $"reads as {Figure(read)}." : $"keeps its default {Figure(read)}."));
        return read;
    }

    /// <summary>
    /// The key's list, in which a bad entry is left out. A text that fails as a whole is logged, and the default is
    /// read in its place.
    /// </summary>
    private static T List<T>(string key, Func<string, T> parse)
    {
        var declared = Declaration<RemoteList>(key);
        var text = Store.Get(key, declared.Default);
        try
        {
            return parse(text);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Report(key, $"The remote list '{key}' is '{text}', and keeps its default: {failure.Message}");
            return parse(declared.Default);
        }
    }

    /// <summary>A list of pieces, which fails as a whole where one piece is no integer or beyond its range.</summary>
    /// <exception cref="FormatException">Such a piece.</exception>
    /// <exception cref="OverflowException">A piece too large for an int.</exception>
    private static Func<string, int[]> Pieces(string key, Func<string, int[]> parse) => text =>
    {
        var range = Declaration<RemoteList>(key).Range!.Value;
        var pieces = parse(text);
        return Array.TrueForAll(pieces, piece => range.Holds(piece))
            ? pieces
            : throw new FormatException(
                $"{Array.Find(pieces, piece => !range.Holds(piece))} is beyond its range {range}.");
    };

    /// <summary>A number in an entry of the key's list where its range holds it, else what its rule reads.</summary>
    /// <param name="entry">The entry as the log is to name it.</param>
    /// <returns>Null for an entry that is to be left out.</returns>
    private static int? Entry(string key, string entry, int number, RemoteRange range, BeyondRange beyond)
    {
        if (range.Holds(number))
            return number;

        int? read = beyond == NearestEnd ? (int)range.Nearest(number) : null;
        Report(key, $"The remote list '{key}' holds {number} in {entry}, beyond its range {range}, and "
            + (read is { } nearest ? $"reads it as {nearest}." : "leaves the entry out."));
        return read;
    }

    private static string Figure(double number) => number.ToString(CultureInfo.InvariantCulture);

    private static void Report(string key, string message)
    {
        if (Reported.Value.Add(key))
            EngineLog.Error(message);
    }
}
