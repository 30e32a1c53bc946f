/*
 * Runs the start-up as a chain of callbacks on one surviving component. OnStart probes the
 * connection and leads to Initialize, at once or after a successful retry. Initialize applies the
 * cached values, then asks the remote service for fresh ones while a timer runs beside the
 * request. Success, failure and timeout all end in WaitForLogo, where isRemoteSettled lets only
 * the first one through. The game scene loads once the remote step is settled and the logo has
 * finished, in whichever order these happen.
 */
using Zumbralo.Services;
using Zumbralo.Services.Analytics;
using Zumbralo.Services.RemoteConfig;

namespace Kelmora;

/// <summary>
/// The start-up: it makes sure of a connection, loads the cached remote values and fetches fresh ones, waits for the
/// logo, starts the analytics services and opens the game scene.
/// </summary>
public sealed class KelmoraCore : Component, ITrackingListener
{
    public const string REMOTE_CONFIG_FILE = "REMOTE_CONFIG_DATA";

    private const int GameSceneIndex = 1;
    private const float RemotePatienceSeconds = 5f;

    private static KelmoraCore? instance;

    private bool isOldUser;
    private bool isLogoAnimated;
    private bool isRemoteSettled;

    public static KelmoraCore? Instance => Exists(instance) ? instance : null;

    public void OnTrackingNotDetermined() => KelmoraSDKUtils.LogMessage("Kelmora_ATTListenerNotDetermined");

    public void OnTrackingRestricted() => KelmoraSDKUtils.LogMessage("Kelmora_ATTListenerRestricted");

    public void OnTrackingDenied() => KelmoraSDKUtils.LogMessage("Kelmora_ATTListenerDenied");

    public void OnTrackingAuthorized() => KelmoraSDKUtils.LogMessage("Kelmora_ATTListenerAuthorized");

    protected override void OnCreated()
    {
        // The first instance outlives scene changes, so a later copy removes its own object and
        // returns before it can subscribe to anything.
        if (Exists(instance))
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        // Remembers a logo that ends before the remote step is settled; WaitForLogo reads the
        // flag, since it would otherwise wait for an event that has already been raised.
        SDKActions.OnSDKLogoAnimationCompleted += () => isLogoAnimated = true;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart() => KelmoraNetworkConnection.CheckInternetConnection(isOnline =>
    {
        if (isOnline)
        {
            Initialize();
            return;
        }

        // Subscribed before the failure is announced, because the panel that opens on that
        // announcement raises the success event when it reconnects.
        SDKActions.OnSDKNetworkConnectionSuccess += Initialize;
        SDKActions.OnSDKNetworkConnectionFailed?.Invoke();
    });

    private void Initialize()
    {
        var remoteConfig = KelmRemoteConfig.Instance;
        isOldUser = KelmoraSDKUtils.IsFileExists(REMOTE_CONFIG_FILE);
        // A missing file skips the parse altogether. A file that exists but is rejected is set
        // aside, and the start-up goes on to the fetch.
        if (isOldUser && !remoteConfig.Initialize(KelmoraSDKUtils.ReadFile(REMOTE_CONFIG_FILE)))
            DataFolder.SetAside(REMOTE_CONFIG_FILE, "it is no record of remote parameters");
        InitializeRemoteService(remoteConfig);
    }

    private void InitializeRemoteService(KelmRemoteConfig remoteConfig)
    {
        var initializer = RemoteServiceInitializer.Instance;
        initializer.OnRemoteServiceInitialized += fetched => OnRemoteServiceInitialized(remoteConfig, fetched);
        initializer.OnRemoteServiceInitializeFailed += OnRemoteServiceInitializeFailed;
        // The timer is not cancelled by an answer. If one came within the 5 seconds, the later
        // call finds isRemoteSettled set and does nothing.
        StartRoutine(GiveUpOnRemoteService());
        initializer.InitializeRemoteService();
    }

    private IEnumerator<Wait> GiveUpOnRemoteService()
    {
        yield return Wait.RealSeconds(RemotePatienceSeconds);
        OnRemoteServiceInitializeFailed();
    }

    private void OnRemoteServiceInitialized(KelmRemoteConfig remoteConfig, IRemoteConfig fetched)
    {
        var record = new RemoteParameters
        {
            remoteParams = [.. fetched.Values.Select(entry => new RemoteKey { key = entry.Key, value = entry.Value })],
        };

        // Values that come after the game has gone on without them serve the next run: one run has one set.
        if (!isRemoteSettled)
            remoteConfig.Initialize(record);
        // An empty answer leaves the cached file as it was, so the next run still has the last
        // values that were stored.
        if (record.remoteParams.Count > 0)
            KelmoraSDKUtils.SaveFile(REMOTE_CONFIG_FILE, Json.Write(record, indented: true));
        KelmoraSDKUtils.LogMessage("Kelmora_Remote Initialized");
        WaitForLogo();
    }

    private void OnRemoteServiceInitializeFailed() => WaitForLogo();

    private void WaitForLogo()
    {
        if (isRemoteSettled)
            return;

        // Set before going on, so a late answer or the timer cannot load the scene a second time.
        isRemoteSettled = true;
        if (isLogoAnimated)
            OnSDKInitialized();
        else
            SDKActions.OnSDKLogoAnimationCompleted += OnSDKInitialized;
    }

    private void OnSDKInitialized()
    {
        _ = AnalyticsTracker.Instance;
        // The answer arrives through the OnTracking methods, which only log it; the scene load
        // below does not depend on it.
        OutsideServices.Current.DesignEvents.RequestTrackingAuthorization(this);
        KelmoraSDKUtils.LogMessage("Kelmora_SDK Initialized");
        Scene.Load(GameSceneIndex);
    }
}
