namespace Kelmora;

/// <summary>Marks the player's object.</summary>
public sealed class PlayerController : Singleton<PlayerController>;
