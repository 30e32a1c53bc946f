using System.Globalization;
using System.Text.Json;

namespace Kelmora;

/// <summary>The remote values as text. A getter gives its default for a key that is absent or does not parse.</summary>
public sealed class KelmRemoteConfig
{
    private static readonly PerRun<KelmRemoteConfig> instance = new(() => new KelmRemoteConfig());

    private Dictionary<string, string?> variables = [];

    public static KelmRemoteConfig Instance => instance.Value;

    /// <param name="fetchedKeys">A <see cref="RemoteParameters"/> record as JSON.</param>
    /// <returns>False, with the reason logged, when the text is not a sound record.</returns>
    public bool Initialize(string? fetchedKeys)
    {
        try
        {
            return Json.Read<RemoteParameters>(fetchedKeys ?? "") is { remoteParams: not null } record
                ? Initialize(record)
                : Reject("there is no list of parameters");
        }
        catch (JsonException failure)
        {
            return Reject(failure.Message);
        }
    }

    /// <summary>Replaces every value.</summary>
    /// <returns>False when an entry has no key; only the entries before it are kept.</returns>
    public bool Initialize(RemoteParameters fetchedKeys)
    {
        variables = [];
        foreach (var entry in fetchedKeys.remoteParams)
        {
            if (entry?.key is null)
                return Reject("an entry has no key");
            variables[entry.key] = entry.value;
        }

        return true;
    }

    /// <summary>Whether the key holds a value, which need not parse.</summary>
    public bool Has(string key) => Find(key) is not null;

    public int GetInt(string key, int def) => GetNumber(key, NumberStyles.Integer, def);

    /// <summary>
    /// An integer by the rules of <see cref="GetInt"/>, but of any size, so that a number too large for an int is told
    /// apart from no number at all.
    /// </summary>
    /// <returns>False when the key is absent or its value does not parse.</returns>
    public bool TryGetInteger(string key, out double value) => TryGetNumber(key, NumberStyles.Integer, out value);

    public long GetLong(string key, long def) => GetNumber(key, NumberStyles.Integer, def);

    /// <summary>Only the words true and false count, in any letter case.</summary>
    public bool GetBool(string key, bool def) => bool.TryParse(Find(key), out var value) ? value : def;

    /// <summary>A comma is a group separator: 3,2 is 32.</summary>
    public float GetFloat(string key, float def) => GetNumber(key, NumberStyles.Any, def);

    /// <summary>A number by the rules of <see cref="GetFloat"/>, in double precision for the same reason.</summary>
    /// <returns>False when the key is absent or its value does not parse.</returns>
    public bool TryGetDouble(string key, out double value) => TryGetNumber(key, NumberStyles.Any, out value);

    /// <inheritdoc cref="GetFloat"/>
    public double GetDouble(string key, double def) => GetNumber(key, NumberStyles.Any, def);

    /// <summary>An empty text is a value like any other.</summary>
    public string Get(string key, string def) => Find(key) ?? def;

    private static bool Reject(string reason)
    {
        EngineLog.Info($"The remote parameters could not be read: {reason}");
        return false;
    }

    private string? Find(string key) => variables.GetValueOrDefault(key);

    private T GetNumber<T>(string key, NumberStyles style, T def) where T : struct, INumber<T> =>
        TryGetNumber(key, style, out T value) ? value : def;

    private bool TryGetNumber<T>(string key, NumberStyles style, out T value) where T : struct, INumber<T> =>
        T.TryParse(Find(key), style, CultureInfo.InvariantCulture, out value) && T.IsFinite(value);
}
