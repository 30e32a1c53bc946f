namespace Kelmora;

/// <summary>The word true or false.</summary>
public sealed record RemoteSwitch(string Key, bool Default) : RemoteDeclaration(Key);
