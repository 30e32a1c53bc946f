namespace Kelmora;

/// <summary>One level, which in this game is one map. Its name ends in its number.</summary>
public sealed class LevelScriptable : DataAsset
{
    public required Template levelPrototype;
}
