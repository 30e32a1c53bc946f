/*
 * Plays short clips from a temporary folder, which is routed as if it were a web host, and reads
 * the colours in the middle column of a 100 by 100 screen. Each test has its own host, folder and
 * player, released in Dispose. Play writes the file, sets the address and waits 0.1 s, after which
 * a good clip is showing. The tests cover looping, clips that cannot be played and an address
 * replaced during loading.
 */
using SkiaSharp;

namespace Zumbralo.Engine.Tests.Graphics;

public sealed class VideoPlayerTests : IDisposable
{
    private const string Address = "https://clips.example/clip";

    // Three frames of 0.2 s: all red; then the top half turns green; then the bottom half blue.
    // The later frames hold only the half that changes.
    private const string Gif = """
        R0lGODlhCAAIAPEAAP8AAAD/AAAA/wAAACH5BAQUAAAAIf8LTkVUU0NBUEUyLjADAQAAACH/C0ltYWdlTWFnaWNrDWdhbW1hPTAuNDU0
        NTUALAAAAAAIAAgAAAIHhI+py+1dAAAh+QQEFAAAACH/C0ltYWdlTWFnaWNrDWdhbW1hPTAuNDU0NTUALAAAAAAIAAQAAAIFjI+piwUA
        IfkEBBQAAAAh/wtJbWFnZU1hZ2ljaw1nYW1tYT0wLjQ1NDU1ACwAAAQACAAEAAACBZSPqYsFADs=
        """;

    /// <summary>
    /// The line breaks do no harm, as Convert.FromBase64String skips white space.
    /// </summary>
    private const string WebP = """
        UklGRrQAAABXRUJQVlA4WAoAAAACAAAABwAABwAAQU5JTQYAAAD/////AABBTk1GKAAAAAAAAAAAAAcAAAcAAMgAAAJWUDhMDwAAAC8H
        wAEABxD9j/4HIqL/AQBBTk1GKAAAAAAAAAAAAAcAAAMAAMgAAABWUDhMDwAAAC8HwAAAB9D/iP4HIqL/AQBBTk1GKAAAAAAAAAIAAAcA
        AAMAAMgAAABWUDhMDwAAAC8HwAAABxDR//4HIqL/AQBSSUZGHAAAAFdFQlBWUDhMDwAAAC8HwAEABxD9j/4HIqL/AQA=
        """;

    private readonly SimulatedHost host = new(screen: new ScreenSize(100, 100));
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zumbralo-clips-");
    private readonly VideoPlayer player = new();

    public VideoPlayerTests()
    {
        Http.Route("clips.example", folder);
        new SceneObject("Camera") { new Camera() }.Spawn();
        new SceneObject("Canvas", Place.Fill()) { new Canvas(), player }.Spawn();
    }

    /// <summary>
    /// Play stores the bytes under the same file name in each case, so the first two fail by their
    /// address and the rest by their content: empty, not a picture, cut short, or with the size in
    /// the GIF header overwritten.
    /// </summary>
    public static TheoryData<string, byte[]> Unplayable => new()
    {
        { Address + "-missing", Convert.FromBase64String(Gif) },
        { "file:///clip", Convert.FromBase64String(Gif) },
        { Address, [] },
        { Address, "<html>Not found</html>"u8.ToArray() },
        { Address, Convert.FromBase64String(WebP)[..60] },
        { Address, [.. "GIF89a"u8, 0xFF, 0x7F, 0xFF, 0x7F, .. Convert.FromBase64String(Gif)[10..]] },
    };

    public void Dispose()
    {
        host.Dispose();
        // The folder still holds the clip, and a folder that is not empty is deleted only
        // recursively.
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(Gif)]
    [InlineData(WebP)]
    public void AClipLoopsUprightAtItsOwnPaceWhileTheGameIsPaused(string clip)
    {
        Clock.TimeScale = 0f;
        Play(Address, Convert.FromBase64String(clip));

        (SKColor Top, SKColor Bottom)[] frames =
            [(SKColors.Red, SKColors.Red), (SKColors.Lime, SKColors.Red), (SKColors.Lime, SKColors.Blue)];
        // Two rounds show that the clip loops. Play's 0.1 s puts the checks well inside the 0.2 s
        // frames rather than at their edges.
        foreach (var frame in frames.Concat(frames))
        {
            Assert.Equal(frame, (PixelAt(10), PixelAt(90)));
            host.Wait(0.2);
        }
    }

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void AClipThatCannotBePlayedReplacesTheLastOneWithNothing(string address, byte[] file)
    {
        // The query makes this address differ from those tried next, so that setting one of them
        // is a change.
        Play(Address + "?first", Convert.FromBase64String(Gif));
        Assert.True(player.HasPicture);

        Play(address, file);
        Assert.False(player.HasPicture);
        Assert.Equal(SKColors.Black, PixelAt(50));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AClipThatIsReplacedOnItsWayNeverShows(int frames)
    {
        // Play would wait until the clip shows, so the file is written and the address set by
        // hand, to replace it after 0, 1 or 2 frames.
        File.WriteAllBytes(Path.Join(folder.FullName, "clip"), Convert.FromBase64String(Gif));
        player.Url = Address;
        host.RunFrames(frames);
        player.Url = "";
        host.Wait(0.5);
        Assert.False(player.HasPicture);
    }

    private void Play(string address, byte[] file)
    {
        File.WriteAllBytes(Path.Join(folder.FullName, "clip"), file);
        player.Url = address;
        host.Wait(0.1);
    }

    /// <summary>
    /// Here y counts down from the top, so 10 is in the upper half and 90 in the lower.
    /// </summary>
    private SKColor PixelAt(int y)
    {
        using var pixels = host.Draw().PeekPixels();
        return pixels.GetPixelColor(50, y);
    }
}
