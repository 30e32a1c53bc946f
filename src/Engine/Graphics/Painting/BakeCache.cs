namespace Zumbralo.Engine.Graphics;

/// <summary>Keeps baked images while they are in use, within a budget of memory.</summary>
internal sealed class BakeCache : IDisposable
{
    private const long BudgetBytes = 32 << 20;
    private const int SweepInterval = 60;
    private const int IdleFrames = 600;

    private readonly Dictionary<BakeKey, BakedImage> images = [];
    private long bytes;

    /// <summary>Counts the frames drawn.</summary>
    public long Frame { get; private set; }

    /// <param name="likely">What the caller got last time; usually right, and cheaper than a look-up.</param>
    public BakedImage Get(in BakeKey key, BakedImage? likely)
    {
        var image = likely is { IsDisposed: false } && likely.Key == key ? likely : images.GetValueOrDefault(key);
        if (image is null)
        {
            images[key] = image = new BakedImage(key);
            bytes += image.Bytes;
        }

        image.LastUsed = Frame;
        return image;
    }

    public void EndFrame()
    {
        if (bytes > BudgetBytes)
            DropUnusedSince(Frame - SweepInterval);
        if (bytes > BudgetBytes)
            DropUnusedSince(Frame);
        if (++Frame % SweepInterval == 0)
            DropUnusedSince(Frame - IdleFrames);
    }

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private void DropUnusedSince(long frame)
    {
        foreach (var (key, image) in images)
        {
            if (image.LastUsed >= frame)
                continue;

            images.Remove(key);
            bytes -= image.Bytes;
            image.Dispose();
        }
    }
}
