/*
 * Runs a chain of callbacks: the dependency check, setting the defaults, the fetch, the activation
 * and then OnRemoteServiceInitialized. Each step starts in the callback of the one before, so the
 * order holds without waiting. An unavailable service or an unsuccessful fetch ends the chain in
 * OnRemoteServiceInitializeFailed instead. Both handlers should be set before
 * InitializeRemoteService is called, since an unset one is skipped silently.
 */
using Zumbralo.Services;
using Zumbralo.Services.RemoteConfig;

namespace Kelmora;

/// <summary>Drives the remote-configuration service from its dependency check to activated, fresh values.</summary>
public sealed class RemoteServiceInitializer
{
    private static readonly PerRun<RemoteServiceInitializer> instance = new(() => new RemoteServiceInitializer());

    /// <summary>
    /// Null until the dependency check has succeeded, which is how FetchRemoteConfig knows whether
    /// it may run.
    /// </summary>
    private IRemoteConfigService? app;
    private IRemoteConfig remoteConfig = Service.DefaultConfig;

    public static RemoteServiceInitializer Instance => instance.Value;

    /// <summary>
    /// Called after activation, so its handler receives a config whose fetched values are already
    /// in force.
    /// </summary>
    public Action<IRemoteConfig>? OnRemoteServiceInitialized { get; set; }

    /// <summary>The service is unavailable, or its fetch did not succeed.</summary>
    public Action? OnRemoteServiceInitializeFailed { get; set; }

    private static IRemoteConfigService Service => OutsideServices.Current.RemoteConfig;

    public void InitializeRemoteService() => Service.CheckAndFixDependencies(status =>
    {
        if (status == DependencyStatus.Available)
        {
            app = Service;
            SetRemoteConfigDefaults();
            return;
        }

        OnRemoteServiceInitializeFailed?.Invoke();
        EngineLog.Error($"Could not resolve all dependencies of the remote-configuration service: {status}. "
            + "It is not safe to use.");
    });

    /// <summary>
    /// The callback runs only after a successful fetch and activation. A call before initialisation
    /// logs an error and invokes neither it nor the failure handler.
    /// </summary>
    public void FetchRemoteConfig(Action onFetchAndActivateSuccessful)
    {
        if (app is null)
        {
            EngineLog.Error("The remote-configuration service must not be used before it was initialised.");
            return;
        }

        EngineLog.Info("Fetching data...");
        remoteConfig = app.DefaultConfig;
        remoteConfig.Fetch(TimeSpan.Zero, () => ActivateRetrievedRemoteConfigValues(onFetchAndActivateSuccessful));
    }

    // The service gets none: the game's defaults are RemoteManager's.
    private void SetRemoteConfigDefaults()
    {
        remoteConfig = Service.DefaultConfig;
        remoteConfig.SetDefaults(
            new Dictionary<string, string>(), () => FetchRemoteConfig(InitializeCommonDataAndStartGame));
    }

    private void ActivateRetrievedRemoteConfigValues(Action onFetchAndActivateSuccessful)
    {
        remoteConfig = Service.DefaultConfig;
        var info = remoteConfig.Info;
        // The fetch callback carries no result, so success has to be read from the config's info.
        if (info.LastFetchStatus != FetchStatus.Success)
        {
            EngineLog.Error($"FetchAsync incomplete: Status '{info.LastFetchStatus}'");
            OnRemoteServiceInitializeFailed?.Invoke();
            return;
        }

        remoteConfig.Activate(() =>
        {
            EngineLog.Info($"Remote data loaded and ready (last fetch time {info.FetchTime:u}).");
            onFetchAndActivateSuccessful();
        });
    }

    private void InitializeCommonDataAndStartGame() => OnRemoteServiceInitialized?.Invoke(remoteConfig);
}
