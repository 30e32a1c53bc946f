/*
 * Answers HTTP requests on the local machine so that tests can run the game against a server that
 * is good, faulty or absent. Accept takes in clients and hands each to Serve, which reads the
 * request, picks a Reply by path and lets it write to the stream. Tests change Home and Config to
 * decide the answers, and Stop and Start to take the server away and bring it back at the same
 * Address. The token behind ending stops replies that would otherwise run on.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zumbralo.Scenarios.Startup;

/// <summary>A real HTTP server that can be stopped, started again on its port, and made to misbehave.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// The same moment as Date below, which tests compare with what the game took from this header;
    /// change both together.
    /// </summary>
    private const string DateHeader = "Date: Tue, 03 Mar 2026 10:20:30 GMT\r\n";

    private readonly CancellationTokenSource ending = new();
    private readonly int port;
    /// <summary>
    /// Port 0 lets the system choose a free one, so servers of tests that run side by side do not
    /// collide.
    /// </summary>
    private TcpListener listener = new(IPAddress.Loopback, 0);
    private int probes;

    public LoopbackServer()
    {
        // Accept runs up to its first await before it returns, so the listener has started and has
        // its port when the next line reads it.
        _ = Accept(listener);
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public delegate Task Reply(Stream client, CancellationToken ending);

    public static DateTime Date { get; } = new(2026, 3, 3, 10, 20, 30, DateTimeKind.Utc);

    public static Reply Silence { get; } = (_, ending) => Task.Delay(Timeout.Infinite, ending);

    /// <summary>
    /// Sends the headers and a single opening brace, then keeps the connection open, so a client is
    /// left in the middle of a body.
    /// </summary>
    public static Reply StalledBody { get; } = async (client, ending) =>
    {
        await Raw($"HTTP/1.0 200 OK\r\n{DateHeader}\r\n{{")(client, ending);
        await Silence(client, ending);
    };

    /// <summary>
    /// Writes blocks of 64 KiB until the client leaves or the token is cancelled; either makes the
    /// write throw and ends the loop.
    /// </summary>
    public static Reply EndlessBody { get; } = async (client, ending) =>
    {
        await Answer("{")(client, ending);
        while (true)
            await client.WriteAsync(new byte[64 * 1024], ending);
    };

    public string Address => $"http://127.0.0.1:{port}";
    public Reply Home { get; set; } = Answer("");
    public Reply Config { get; set; } = Answer("{}");
    public int Probes => probes;

    /// <summary>Its files are served as they are.</summary>
    public string? Folder { get; init; }

    /// <summary>
    /// No Content-Length is given, so the body ends where the connection closes, which Serve does
    /// once the reply is done.
    /// </summary>
    public static Reply Answer(string body, int status = 200, string headers = DateHeader) =>
        Raw($"HTTP/1.0 {status} Status\r\n{headers}\r\n{body}");

    public static Reply Raw(string text) =>
        (client, ending) => client.WriteAsync(Encoding.UTF8.GetBytes(text), ending).AsTask();

    /// <summary>
    /// Takes the port of the first listener, so Address stays true. Call it after Stop, since the
    /// port must be free.
    /// </summary>
    public void Start() => _ = Accept(listener = new TcpListener(IPAddress.Loopback, port));

    public void Stop() => listener.Stop();

    public void Dispose()
    {
        ending.Cancel();
        Stop();
    }

    // Both tasks end by an exception that nobody needs: the listener has stopped, or the client has left.
    private async Task Accept(TcpListener from)
    {
        from.Start();
        // Each client gets a task of its own, so a silent or endless reply does not keep the next
        // client waiting.
        while (true)
            _ = Serve(await from.AcceptSocketAsync().ConfigureAwait(false));
    }

    private Task Serve(Socket socket) => Task.Run(async () =>
    {
        await using var client = new NetworkStream(socket, ownsSocket: true);
        using var request = new StreamReader(client);
        // The path is the second word of the request line: "GET /a.json HTTP/1.1" gives "/a.json".
        var path = (await request.ReadLineAsync(ending.Token))!.Split(' ')[1];
        // Skips the headers. An empty line ends them, and so does null when the client has closed
        // its side.
        while (await request.ReadLineAsync(ending.Token) is { Length: > 0 })
            continue;

        // Counted before the reply is written, from tasks that may run at once, hence the
        // interlocked step.
        if (path == "/")
            Interlocked.Increment(ref probes);
        await ReplyTo(path)(client, ending.Token);
    });

    /// <summary>
    /// The order matters: a file in Folder goes before Config, so a folder with its own
    /// remote-config.json is served from there.
    /// </summary>
    private Reply ReplyTo(string path) => path switch
    {
        "/" => Home,
        _ when Folder is not null && File.Exists(Folder + path) => FileAt(Folder + path),
        "/remote-config.json" => Config,
        _ => Answer("", 404),
    };

    private static Reply FileAt(string path) => async (client, ending) =>
    {
        await Answer("")(client, ending);
        await client.WriteAsync(await File.ReadAllBytesAsync(path, ending), ending);
    };
}
