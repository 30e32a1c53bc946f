namespace Kelmora;

public sealed class Pool
{
    public PoolType type;
    public required Template prototype;

    /// <summary>How many copies are made at the start; it grows with every further one.</summary>
    public int size;
}
