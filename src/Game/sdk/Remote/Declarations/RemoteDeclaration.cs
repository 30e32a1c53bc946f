namespace Kelmora;

/// <summary>A remote parameter as the game reads it: its key, and what stands in while the server is silent.</summary>
public abstract record RemoteDeclaration(string Key);
