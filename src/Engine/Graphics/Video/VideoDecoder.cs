using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

/// <summary>
/// Reads an animated WebP or GIF a frame at a time, so that a long clip takes no more memory than a short one.
/// Any thread may use it, but only one at a time.
/// </summary>
internal sealed class VideoDecoder : IDisposable
{
    private const long MostPixels = 1280 * 720;
    private const int MostFrames = 1000;
    private const int NoFrame = -1;

    // Files with next to no delay between frames expect the tenth of a second that browsers give them.
    private const int ShortestMilliseconds = 11;
    private const int UsualMilliseconds = 100;

    private readonly SKCodec codec;
    private readonly SKCodecFrameInfo[] frames;
    private readonly SKBitmap pixels;
    private int lastIndex = NoFrame;

    private VideoDecoder(SKCodec codec)
    {
        this.codec = codec;
        frames = codec.FrameInfo is [_, ..] listed ? listed : [new SKCodecFrameInfo { RequiredFrame = NoFrame }];
        pixels = new SKBitmap(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
    }

    /// <returns>Null for a file of another kind, or one with too many pixels or frames.</returns>
    public static VideoDecoder? Open(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        var codec = SKCodec.Create(data);
        if (codec is { EncodedFormat: SKEncodedImageFormat.Webp or SKEncodedImageFormat.Gif }
            && (long)codec.Info.Width * codec.Info.Height is > 0 and <= MostPixels
            && codec.FrameCount <= MostFrames)
        {
            return new VideoDecoder(codec);
        }

        codec?.Dispose();
        return null;
    }

    /// <summary>After the last frame comes the first again.</summary>
    /// <returns>Null when the frame is damaged.</returns>
    public VideoFrame? ReadFrame()
    {
        var index = (lastIndex + 1) % frames.Length;
        var options = new SKCodecOptions(index, CanBuildOnLastFrame(index) ? lastIndex : NoFrame);
        if (codec.GetPixels(pixels.Info, pixels.GetPixels(), options) != SKCodecResult.Success)
            return null;

        lastIndex = index;
        var milliseconds = frames[index].Duration < ShortestMilliseconds ? UsualMilliseconds : frames[index].Duration;
        return new VideoFrame(SKImage.FromPixelCopy(pixels.Info, pixels.GetPixels()), milliseconds / 1000f);
    }

    public void Dispose()
    {
        codec.Dispose();
        pixels.Dispose();
    }

    private bool CanBuildOnLastFrame(int index) => frames[index].RequiredFrame != NoFrame
        && frames[lastIndex].DisposalMethod != SKCodecAnimationDisposalMethod.RestorePrevious;
}
