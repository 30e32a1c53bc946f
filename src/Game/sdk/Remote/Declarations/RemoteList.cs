namespace Kelmora;

/// <summary>A list in one text, whose numbers, if it has any, share one range.</summary>
public sealed record RemoteList(string Key, string Default, RemoteRange? Range = null,
    BeyondRange Beyond = BeyondRange.Refused) : RemoteDeclaration(Key);
