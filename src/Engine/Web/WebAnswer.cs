using System.Collections.ObjectModel;
using System.Text;

namespace Zumbralo.Engine.Web;

/// <param name="Error">What went wrong, for the log; null after a success.</param>
public sealed record WebAnswer(WebOutcome Outcome, string? Error = null)
{
    private const char ByteOrderMark = '\uFEFF';

    public bool IsSuccess => Outcome == WebOutcome.Success;

    /// <summary>Empty unless the request succeeded.</summary>
    public byte[] Bytes { get; init; } = [];

    /// <summary>The body read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart(ByteOrderMark);

    internal IReadOnlyDictionary<string, string> Headers { get; init; } = ReadOnlyDictionary<string, string>.Empty;

    /// <summary>By its name in any letter case; null when the answer has none.</summary>
    public string? Header(string name) => Headers.GetValueOrDefault(name);
}
