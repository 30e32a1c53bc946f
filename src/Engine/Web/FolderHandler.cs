using System.Net;

namespace Zumbralo.Engine.Web;

/// <summary>Answers like a static web server, from the files of one folder and never from outside it.</summary>
internal sealed class FolderHandler(DirectoryInfo root) : HttpMessageHandler
{
    // Opening a file can block and cannot be cancelled, so the request may have to end without it.
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken deadline) =>
        Task.Run(() => Answer(request.RequestUri!), deadline).WaitAsync(deadline);

    private HttpResponseMessage Answer(Uri address)
    {
        if (!Directory.Exists(root.FullName))
            throw new HttpRequestException($"The folder {root.FullName} is gone.");

        var content = address.AbsolutePath == "/" ? new ByteArrayContent([]) : Open(address);
        return new HttpResponseMessage(content is null ? HttpStatusCode.NotFound : HttpStatusCode.OK)
        {
            Content = content,
            Headers = { Date = DateTimeOffset.UtcNow },
        };
    }

    private HttpContent? Open(Uri address)
    {
        try
        {
            return Locate(address) is { } path ? new StreamContent(File.OpenRead(path)) : null;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return null;
        }
    }

    /// <summary>Null for a path that could lead out of the folder: by dots, an escaped separator or a link.</summary>
    private string? Locate(Uri address)
    {
        var path = root.FullName;
        foreach (var name in address.AbsolutePath.Split('/').Select(Uri.UnescapeDataString).Where(name => name != ""))
        {
            if (name == ".." || name.AsSpan().ContainsAny(Path.GetInvalidFileNameChars()))
                return null;

            path = Path.Join(path, name);
            if (new FileInfo(path).LinkTarget is not null)
                return null;
        }

        return path;
    }
}
