namespace Zumbralo.Services.RemoteConfig;

/// <param name="FetchTime">Of the last successful fetch, in universal time.</param>
public readonly record struct FetchInfo(FetchStatus LastFetchStatus, DateTime FetchTime);
