namespace Zumbralo.Services.RemoteConfig;

/// <summary>Every callback comes on the main thread.</summary>
public interface IRemoteConfigService
{
    IRemoteConfig DefaultConfig { get; }

    void CheckAndFixDependencies(Action<DependencyStatus> onChecked);
}
