/*
 * Checks that a folder routed to a host name answers web requests with the files inside it and
 * nothing else. The constructor lays out the folder, a file beside it and a link leading back out,
 * then registers the route; Get sends a request and runs the host so that the answer arrives.
 */
namespace Zumbralo.Engine.Tests.Web;

public sealed class FolderRouteTests : IDisposable
{
    private readonly SimulatedHost host = new();

    public FolderRouteTests()
    {
        // The parent of clips is site, which becomes the routed folder, so "secret" lies one level
        // above what may be served.
        var folder = Directory.CreateDirectory(DataFolder.PathOf("site/clips")).Parent!;
        File.WriteAllText(DataFolder.PathOf("site/clips/a b.txt"), "hello");
        File.WriteAllText(DataFolder.PathOf("secret"), "secret");
        Directory.CreateSymbolicLink(DataFolder.PathOf("site/link"), DataFolder.Location);
        Http.Route("site.example", folder);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFileComesWithADateAndWithinTheSizeLimit()
    {
        var answer = Get("https://site.example/clips/a%20b.txt?v=2");
        Assert.Equal("hello", answer.Text);
        Assert.NotNull(answer.Header("date"));

        // The file has five bytes, one more than this limit.
        Http.Limits = Http.Limits with { Bytes = 4 };
        Assert.Equal(WebOutcome.BodyError, Get("https://site.example/clips/a%20b.txt").Outcome);
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("%2e%2e/secret")]
    [InlineData("..%2Fsecret")]
    [InlineData("..%5Csecret")]
    [InlineData("link/secret")]
    [InlineData("clips")]
    [InlineData("a%00b")]
    public void NothingButItsOwnFilesIsServed(string path) =>
        Assert.Equal(WebOutcome.ErrorStatus, Get("https://site.example/" + path).Outcome);

    [Fact]
    public void AFileAddressIsRefused() =>
        Assert.Equal(WebOutcome.ConnectionError, Get("file://" + DataFolder.PathOf("secret")).Outcome);

    private WebAnswer Get(string address)
    {
        var call = Http.Get(address);
        // Even a local file is not answered within the call itself; the answer needs a frame to
        // pass.
        Assert.False(call.IsDone);
        host.RunFrames();
        return call.Answer!;
    }
}
