/*
 * Answers a dependency check, for which WebRemoteConfig reports Available at once.
 */
namespace Zumbralo.Services.RemoteConfig;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
