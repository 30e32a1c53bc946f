namespace Kelmora;

/// <summary>The record in the cache file of the remote configuration.</summary>
public sealed class RemoteParameters
{
    public string tag = "NO_TAG";
    public List<RemoteKey> remoteParams = [];
}
