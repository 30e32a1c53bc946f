namespace Zumbralo.Engine.Hosting;

/// <summary>
/// Static state that belongs to one run of the game: made on first use, kept across scene loads, and forgotten when
/// the <see cref="Runtime"/> ends, so that the next run in the same process starts clean.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    private T value = default!;
    private Runtime? owner;

    public T Value
    {
        get
        {
            if (owner != Runtime.Current)
                Value = create();
            return value;
        }
        set => (this.value, owner) = (value, Runtime.Current);
    }
}
