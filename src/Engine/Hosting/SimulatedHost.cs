using SkiaSharp;

namespace Zumbralo.Engine.Hosting;

/// <summary>
/// A host without a window: a hand-turned clock at 60 frames a second that stands still during background work,
/// and hand-fed input. When the game logs an exception, the host throws a <see cref="LoggedException"/>.
/// </summary>
public sealed class SimulatedHost : IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly List<LogEntry> log = [];
    private readonly List<Uri> openedUrls = [];
    private readonly Queue<LogEntry> exceptions = new();
    private readonly string? throwawayFolder;
    private SKSurface? surface;

    /// <param name="dataFolder">Without one, a throwaway folder is used and removed afterwards.</param>
    /// <param name="echoLog">Hears every log entry as it is written.</param>
    public SimulatedHost(
        string? dataFolder = null, ScreenSize? screen = null, int seed = 1, Action<LogEntry>? echoLog = null)
    {
        dataFolder ??= throwawayFolder = Directory.CreateTempSubdirectory("zumbralo-").FullName;
        Runtime = new Runtime(new RuntimeOptions(dataFolder)
        {
            Screen = screen ?? ScreenSize.Default,
            Seed = seed,
            WriteLog = Record + echoLog,
            OpenUrl = openedUrls.Add,
        });
    }

    public Runtime Runtime { get; }
    public IReadOnlyList<LogEntry> Log => log;
    public IReadOnlyList<Uri> OpenedUrls => openedUrls;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * FramesPerSecond);

    /// <summary>Blocks until work off the main thread is done. Its results come with the next frame.</summary>
    public static void FinishBackgroundWork() => Background.WaitForAll();

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            FinishBackgroundWork();
            Runtime.RunFrame(1.0 / FramesPerSecond);
            ThrowIfFailed();
        }
    }

    /// <summary>Runs frames for so many seconds of real time, paused or not.</summary>
    public void Wait(double seconds) => RunFrames(FramesIn(seconds));

    /// <summary>A press and a release at a screen point, a frame each.</summary>
    public void Tap(Vector2 point)
    {
        Pointer.FeedPress(point);
        RunFrames();
        Pointer.FeedRelease(point);
        RunFrames();
    }

    public void Drag(Vector2 from, Vector2 to, double seconds)
    {
        Pointer.FeedPress(from);
        RunFrames();
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.FeedMove(Vector2.Lerp(from, to, (float)frame / frames));
            RunFrames();
        }

        Pointer.FeedRelease(to);
        RunFrames();
    }

    /// <summary>Draws the current frame. The surface is the host's and is drawn over by the next call.</summary>
    public SKSurface Draw()
    {
        surface ??= SKSurface.Create(
            new SKImageInfo(Screen.Width, Screen.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        Runtime.Draw(surface.Canvas, Screen.Width, Screen.Height);
        ThrowIfFailed();
        return surface;
    }

    public void SaveScreenshot(string path)
    {
        using var image = Draw().Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>Ends the run like <see cref="Dispose"/>, but throws if an exception is logged on the way out.</summary>
    public void Quit()
    {
        Dispose();
        ThrowIfFailed();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        surface?.Dispose();
        if (Directory.Exists(throwawayFolder))
            Directory.Delete(throwawayFolder, recursive: true);
    }

    private void ThrowIfFailed()
    {
        if (exceptions.TryDequeue(out var entry))
            throw new LoggedException(entry);
    }

    private void Record(LogEntry entry)
    {
        log.Add(entry);
        if (entry.Level == LogLevel.Exception)
            exceptions.Enqueue(entry);
    }
}
