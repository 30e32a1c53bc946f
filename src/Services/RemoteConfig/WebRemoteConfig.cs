/*
 * Fetches a flat JSON object over HTTP and serves its values ahead of the caller's defaults.
 * Values pass through two stages: a successful Fetch replaces the fetched set, and only Activate
 * brings that set into Values. A failed fetch changes only the status, so earlier values and their
 * fetch time survive.
 */
using System.Text.Json;

namespace Zumbralo.Services.RemoteConfig;

/// <summary>Remote values from one flat JSON object at a web address. Only a fetch takes time.</summary>
public sealed class WebRemoteConfig(string address) : IRemoteConfigService, IRemoteConfig
{
    private IEnumerable<KeyValuePair<string, string>> defaults = [];
    private OrderedDictionary<string, string> fetched = [];
    private OrderedDictionary<string, string> active = [];

    public IRemoteConfig DefaultConfig => this;

    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending, DateTime.MinValue);

    /// <summary>
    /// UnionBy keeps the first entry of a key: active {a: 1} with defaults {a: 0, b: 2} gives a =
    /// 1, then b = 2.
    /// </summary>
    public IEnumerable<KeyValuePair<string, string>> Values => active.UnionBy(defaults, entry => entry.Key);

    public void CheckAndFixDependencies(Action<DependencyStatus> onChecked) => onChecked(DependencyStatus.Available);

    public void SetDefaults(IReadOnlyDictionary<string, string> values, Action onDone)
    {
        defaults = values;
        onDone();
    }

    public void Fetch(TimeSpan cacheAge, Action onDone)
    {
        // A cache age of zero forces a request. Before the first success FetchTime is
        // DateTime.MinValue, some two thousand years ago, so no ordinary cache age is met.
        if (cacheAge > TimeSpan.Zero && DateTime.UtcNow - Info.FetchTime < cacheAge)
        {
            onDone();
            return;
        }

        Info = Info with { LastFetchStatus = FetchStatus.Pending };
        Http.Get(address, answer =>
        {
            Accept(answer);
            onDone();
        });
    }

    public void Activate(Action onDone)
    {
        // Both fields now share one dictionary. That holds because Accept swaps in a new one and
        // nothing alters it in place.
        active = fetched;
        onDone();
    }

    private static OrderedDictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new OrderedDictionary<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // Numbers and booleans keep their raw JSON text, so 1.50 stays "1.50" and true becomes
            // "true". A repeated name keeps its last value.
            if (entry.Value.ValueKind is JsonValueKind.String)
                values[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind is JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False)
                values[entry.Name] = entry.Value.GetRawText();
            else
                EngineLog.Warning($"The remote value '{entry.Name}' is no text, number or yes/no, and was dropped.");
        }

        return values;
    }

    private void Accept(WebAnswer answer)
    {
        if (!answer.IsSuccess)
        {
            Fail(answer.Error);
            return;
        }

        // Parse runs before either assignment, so a throw leaves the earlier values whole.
        // InvalidOperationException comes from a root that is no object, such as [1].
        try
        {
            fetched = Parse(answer.Text);
            Info = new FetchInfo(FetchStatus.Success, DateTime.UtcNow);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Fail(failure.Message);
        }
    }

    private void Fail(string? reason)
    {
        EngineLog.Warning($"The remote configuration could not be fetched: {reason}");
        Info = Info with { LastFetchStatus = FetchStatus.Failure };
    }
}
