namespace Kelmora;

/// <summary>One game of the catalogue. It comes from the web, so any field may be missing.</summary>
public sealed class GameInfo
{
    public string? gameName;
    public string? videoURL;
    public string? playStoreLink;
    public string? appStoreLink;
}
