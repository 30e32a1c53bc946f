namespace Zumbralo.Engine.Graphics;

/// <summary>One clip on its way to the screen. The frame after the current one is decoded in the background.</summary>
internal sealed class VideoStream : IDisposable
{
    private VideoDecoder? decoder;
    private VideoFrame? upcoming;
    private float shownSeconds;
    private bool isDecoding;

    /// <summary>Null until the first frame is decoded, and again once the clip turned out to be damaged.</summary>
    public VideoFrame? Current { get; private set; }

    /// <summary>It has ended, by a failure or by being disposed, and will show nothing more.</summary>
    public bool IsClosed { get; private set; }

    public void Open(byte[] file)
    {
        if (!IsClosed)
            Decode(() => (decoder = VideoDecoder.Open(file))?.ReadFrame());
    }

    /// <summary>A late frame is waited for: a slow machine plays the clip slowly, and nothing stalls.</summary>
    public void Advance(float seconds)
    {
        if (Current is null)
            return;

        shownSeconds += seconds;
        if (upcoming is null || shownSeconds < Current.Seconds - Clock.Tolerance)
            return;

        shownSeconds = Math.Min(shownSeconds - Current.Seconds, seconds);
        Show(upcoming);
    }

    public void Fail(string? reason)
    {
        EngineLog.Warning($"A clip cannot be played. {reason}");
        Dispose();
    }

    public void Dispose()
    {
        IsClosed = true;
        Current?.Dispose();
        upcoming?.Dispose();
        Current = upcoming = null;

        // A busy decoder belongs to the background until its frame arrives.
        if (!isDecoding)
            decoder?.Dispose();
    }

    private void Show(VideoFrame frame)
    {
        Current?.Dispose();
        (Current, upcoming) = (frame, null);
        Decode(decoder!.ReadFrame);
    }

    private void Decode(Func<VideoFrame?> read)
    {
        isDecoding = true;
        Background.Run(() => Task.FromResult(read()), OnDecoded);
    }

    private void OnDecoded(VideoFrame? frame)
    {
        (isDecoding, upcoming) = (false, frame);
        if (frame is null)
            Fail("It is damaged, too large, or neither WebP nor GIF.");
        else if (IsClosed)
            Dispose();
        else if (Current is null)
            Show(frame);
    }
}
