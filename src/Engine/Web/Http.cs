using System.Diagnostics.CodeAnalysis;

namespace Zumbralo.Engine.Web;

/// <summary>Web requests. Each ends within its limits and reports a failure in its answer; none throws.</summary>
public static class Http
{
    private static readonly PerRun<WebLimits> RunLimits = new(() => WebLimits.Default);
    private static readonly PerRun<Dictionary<string, WebRoute>> Routes = new(() => []);
    private static readonly PerRun<WebRoute> Direct = new(() => Application.Own(WebRoute.Direct()));

    /// <summary>For the requests that begin from now on.</summary>
    public static WebLimits Limits
    {
        get => RunLimits.Value;
        set => RunLimits.Value = value;
    }

    /// <param name="onDone">Called once, on the main thread, at the start of a later frame.</param>
    public static WebCall Get(string address, Action<WebAnswer>? onDone = null)
    {
        var call = new WebCall();
        Background.Run(Prepare(address), answer =>
        {
            call.Answer = answer;
            onDone?.Invoke(answer);
        });
        return call;
    }

    /// <summary>Has the requests for a host answered from the files of a folder, without opening a port.</summary>
    public static void Route(string host, DirectoryInfo folder) =>
        Routes.Value[host] = Application.Own(WebRoute.ToFolder(folder));

    /// <summary>Sends the requests for a host to the same paths under another address.</summary>
    public static void Route(string host, Uri root) => Routes.Value[host] = Application.Own(WebRoute.ToServer(root));

    public static bool TryParseAddress(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    private static Func<Task<WebAnswer>> Prepare(string address)
    {
        if (!TryParseAddress(address, out var url))
            return () => Task.FromResult(new WebAnswer(WebOutcome.ConnectionError, $"Not a web address: {address}"));

        var (route, limits) = (Routes.Value.GetValueOrDefault(url.Host) ?? Direct.Value, Limits);
        return () => route.Get(url, limits);
    }
}
