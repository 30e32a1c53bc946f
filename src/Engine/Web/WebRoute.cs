namespace Zumbralo.Engine.Web;

/// <summary>One way to an answer: the network, another server or a folder. It is used off the main thread.</summary>
internal sealed class WebRoute(Func<HttpMessageHandler> createHandler, Uri? root = null) : IDisposable
{
    // Made by the first request, so that the first frame does not wait for the network stack to load.
    private readonly Lazy<HttpClient> client =
        new(() => new HttpClient(createHandler()) { Timeout = Timeout.InfiniteTimeSpan });

    public static WebRoute Direct() => new(() => new SocketsHttpHandler());

    public static WebRoute ToServer(Uri root) =>
        new(() => new SocketsHttpHandler { UseProxy = !root.IsLoopback }, root);

    public static WebRoute ToFolder(DirectoryInfo folder) => new(() => new FolderHandler(folder));

    public async Task<WebAnswer> Get(Uri address, WebLimits limits)
    {
        var http = client.Value;
        using var deadline = new CancellationTokenSource(limits.Time);
        try
        {
            using var response =
                await http.GetAsync(Rebase(address), HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            return await ReadBody(response, limits.Bytes, deadline.Token) with { Headers = HeadersOf(response) };
        }
        catch (Exception failure) when (IsTransferFailure(failure))
        {
            return new(WebOutcome.ConnectionError, Describe(failure));
        }
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private static async Task<WebAnswer> ReadBody(
        HttpResponseMessage response, int maxBytes, CancellationToken deadline)
    {
        if (!response.IsSuccessStatusCode)
            return new(WebOutcome.ErrorStatus, $"The server answered {(int)response.StatusCode}.");

        try
        {
            await response.Content.LoadIntoBufferAsync(maxBytes, deadline);
            return new(WebOutcome.Success) { Bytes = await response.Content.ReadAsByteArrayAsync(deadline) };
        }
        catch (Exception failure) when (IsTransferFailure(failure))
        {
            return new(WebOutcome.BodyError, Describe(failure));
        }
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            headers[name] = values.ToString();
        return headers;
    }

    // A redirect to a malformed address or to another scheme is reported through the last two.
    private static bool IsTransferFailure(Exception failure) =>
        failure is HttpRequestException or OperationCanceledException or IOException
            or UriFormatException or NotSupportedException;

    private static string Describe(Exception failure) =>
        failure is OperationCanceledException ? "The time limit ran out." : failure.Message;

    // Joined as text: resolved as a relative address, a path could name another server.
    private Uri Rebase(Uri address) =>
        root is null ? address : new Uri(root.GetLeftPart(UriPartial.Path).TrimEnd('/') + address.PathAndQuery);
}
