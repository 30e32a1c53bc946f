namespace Zumbralo.Services.Analytics;

public interface ISocialPlatform
{
    /// <summary>May turn true only some time after <see cref="Initialize"/>.</summary>
    bool IsInitialized { get; }

    /// <summary>Null while no player is logged in.</summary>
    string? AccessToken { get; }

    /// <param name="onHideGame">Hears whether the game is shown, whenever the platform covers or uncovers it.</param>
    void Initialize(Action? onInitComplete = null, Action<bool>? onHideGame = null);

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters);
}
