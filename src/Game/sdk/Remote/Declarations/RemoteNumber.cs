namespace Kelmora;

/// <summary>A number, which means something only within its range.</summary>
/// <param name="Whole">Read as an integer, else as a decimal number.</param>
public sealed record RemoteNumber(string Key, double Default, RemoteRange Range, BeyondRange Beyond, bool Whole)
    : RemoteDeclaration(Key);
