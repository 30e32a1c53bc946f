/*
 * Tells how the latest fetch stands; in WebRemoteConfig, Pending also covers the time before the
 * first.
 */
namespace Zumbralo.Services.RemoteConfig;

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
