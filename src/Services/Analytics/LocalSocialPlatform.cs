namespace Zumbralo.Services.Analytics;

/// <summary>Ready as soon as it is started, so the app-open event of the first frame is not lost.</summary>
internal sealed class LocalSocialPlatform(EventLog log) : ISocialPlatform
{
    public bool IsInitialized { get; private set; }

    public string? AccessToken => null;

    public void Initialize(Action? onInitComplete = null, Action<bool>? onHideGame = null)
    {
        IsInitialized = true;
        onInitComplete?.Invoke();
    }

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters)
    {
        var all = EventParameter.From(parameters);
        log.Append("social", name, valueToSum is null ? all : all.Append(new("value_to_sum", valueToSum)));
    }
}
