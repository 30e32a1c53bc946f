using System.Globalization;
using Zumbralo.Services;
using Zumbralo.Services.Analytics;

namespace Kelmora;

/// <summary>
/// Reports the game's events to the four analytics services. Until the social platform is ready, events are dropped.
/// </summary>
public sealed class AnalyticsTracker
{
    private const string LevelKey = "level";
    private const string AppOpen = "app_open";

    private static readonly PerRun<AnalyticsTracker> instance = new(() => new AnalyticsTracker());

    private readonly OutsideServices services = OutsideServices.Current;
    private string? accessToken;

    private AnalyticsTracker() => Initialize();

    /// <summary>The first access starts the social platform and the design events.</summary>
    public static AnalyticsTracker Instance => instance.Value;

    private static int MapNumber => PrefManager.CURRENT_MAP_INDEX + 1;

    private bool IsReady => services.Social.IsInitialized;

    /// <summary>Sent under the number of the current map, as in m1_rw_callback.</summary>
    /// <param name="parameters">Gets the entry "level", which it must not hold yet.</param>
    public void CustomEvent(string customEventType, int level, Dictionary<string, object>? parameters = null)
    {
        if (!IsReady)
            return;

        var name = $"m{MapNumber}_{customEventType}";
        parameters ??= [];
        parameters.Add(LevelKey, level);
        EventParameter[] texts = [.. parameters.Select(entry => AsText(entry.Key, entry.Value))];

        // The level goes out twice: once by itself, and once among the texts.
        services.Social.LogAppEvent(name, null, parameters);
        services.Analytics.LogEvent(name, [new(LevelKey, level), .. texts]);
        services.Attribution.TrackEvent(name, [AsText(LevelKey, level), .. texts]);
        services.DesignEvents.SendDesignEvent(name, parameters);
    }

    public void AppOpenEvent()
    {
        if (!IsReady)
            return;

        var token = RemoteManager.Instance.AppOpenToken;
        if (string.IsNullOrEmpty(token))
        {
            EngineLog.Error("app open token empty!");
            return;
        }

        var fields = new Dictionary<string, object> { [AppOpen] = "" };
        services.Attribution.TrackEvent(token);
        services.Analytics.LogEvent(AppOpen, new EventParameter(AppOpen, null));
        services.DesignEvents.SendDesignEvent(AppOpen, fields);
        services.Social.LogAppEvent(AppOpen, null, fields);
    }

    /// <summary>Tells the attribution service alone, and only of the few levels that are milestones.</summary>
    public void ExtendEvent(int extendLevel)
    {
        if (IsReady && ExtendToken($"{MapNumber}_{extendLevel}") is { Length: > 0 } token)
            services.Attribution.TrackEvent(token);
    }

    public void StartLevelEvent(int level) => CustomEvent("level_start", level);

    public void CompletedLevelEvent(int level) => CustomEvent("level_completed", level);

    public void FailedLevelEvent(int level) => CustomEvent("level_failed", level);

    public void TransactionEvent(string productId, double price, string currency, int level) => CustomEvent(
        "transaction", level, new() { ["product"] = productId, ["price"] = price, ["currency"] = currency });

    /// <summary>Fits <see cref="ISocialPlatform.Initialize"/>, which the game starts without callbacks.</summary>
    public void OnInitComplete() => accessToken = services.Social.AccessToken;

    /// <inheritdoc cref="OnInitComplete"/>
    public void OnHideGame(bool isGameShown) => ActionManager.ChangeTimeScaleStatus?.Invoke(!isGameShown);

    private static EventParameter AsText(string name, object value) =>
        new(name, Convert.ToString(value, CultureInfo.InvariantCulture));

    private static string? ExtendToken(string key) => key switch
    {
        "1_4" => RemoteManager.Instance.Extend_1_4_Token,
        "1_5" => RemoteManager.Instance.Extend_1_5_Token,
        "1_6" => RemoteManager.Instance.Extend_1_6_Token,
        "1_7" => RemoteManager.Instance.Extend_1_7_Token,
        "1_8" => RemoteManager.Instance.Extend_1_8_Token,
        "1_9" => RemoteManager.Instance.Extend_1_9_Token,
        "2_1" => RemoteManager.Instance.Extend_2_1_Token,
        _ => null,
    };

    private void Initialize()
    {
        services.Social.Initialize();
        services.DesignEvents.Initialize();
    }
}
