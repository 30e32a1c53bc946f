namespace Kelmora;

/// <summary>A text taken as it stands.</summary>
public sealed record RemoteText(string Key, string Default) : RemoteDeclaration(Key);
