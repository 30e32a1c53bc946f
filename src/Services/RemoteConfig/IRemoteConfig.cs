namespace Zumbralo.Services.RemoteConfig;

/// <summary>A set of remote values. Every callback comes on the main thread.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }

    /// <summary>The activated values in the server's order, then the defaults that it did not mention.</summary>
    IEnumerable<KeyValuePair<string, string>> Values { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> values, Action onDone);

    /// <param name="cacheAge">Values fetched less long ago are good enough.</param>
    /// <param name="onDone">Called whatever the outcome, which <see cref="Info"/> tells.</param>
    void Fetch(TimeSpan cacheAge, Action onDone);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate(Action onDone);
}
