namespace Zumbralo.Engine.Storage;

/// <summary>Why the disk refused a write, in the terms that a player can act on.</summary>
public enum WriteRefusal
{
    /// <summary>No room is left on the disk.</summary>
    DiskFull,

    /// <summary>A folder stands where the file belongs.</summary>
    InTheWay,

    /// <summary>The system does not allow the game to write there.</summary>
    Denied,

    /// <summary>Any other failure of the disk.</summary>
    Other,
}
