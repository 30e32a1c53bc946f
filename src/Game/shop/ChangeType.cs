namespace Kelmora;

/// <summary>What the player changed during a visit to the shop. It sells nothing yet that could be changed.</summary>
public enum ChangeType
{
}
